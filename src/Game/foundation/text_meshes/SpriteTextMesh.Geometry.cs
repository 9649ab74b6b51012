namespace Cinderclimb;

public partial class SpriteTextMesh
{
    const int Corners = QuadList.Corners;
    const float DepthPerLayer = -0.01f;

    /// <summary>The glyph slots of the mesh. They only grow; those beyond the text are empty quads.</summary>
    public int currentNumberOfCharacters { get; private set; }

    /// <summary>The corners of the last glyph as of the last commit; none for an empty text.</summary>
    public Vector2[] LastLetterVertices =>
        SlotsBefore(FormattedText.Length) is var used and > 0 && used <= currentNumberOfCharacters
            ? CachedMesh.Vertices[((used - 1) * Corners)..(used * Corners)]
            : [];

    /// <summary>Builds the mesh now, as the queue would at the end of the frame. False while there is no font.</summary>
    public bool DoNotUse__CommitInternal()
    {
        if (FontInst is not { } inst) return false;
        var formatted = FormattedText;
        // A line feed that the font doesn't know is allowed for like any missing character, though it isn't drawn.
        int characters = inst.Glyphs.ContainsKey('\n') ? SlotsBefore(formatted.Length) : formatted.Length;
        int needed = Math.Max(characters, data.prewarmedCharactersCount);
        bool grows = needed > currentNumberOfCharacters;
        if (grows) Allocate(needed);
        if (grows || updateFlags.HasFlag(UpdateFlags.UpdateAll)) Build(inst, formatted);
        updateFlags = UpdateFlags.UpdateNone;
        return true;
    }

    protected override void Commit() => DoNotUse__CommitInternal();

    /// <summary>How many slots the formatted text takes up to an index. A line feed takes none.</summary>
    protected int SlotsBefore(int index) => index - FormattedText.ToString().AsSpan(0, index).Count('\n');

    void Allocate(int slots)
    {
        var mesh = CachedMesh;
        int vertices = slots * Corners;
        (mesh.Vertices, mesh.Uv, mesh.Colors) = (new Vector2[vertices], new Vector2[vertices], new Color[vertices]);
        (mesh.Triangles, currentNumberOfCharacters) = (QuadList.TrianglesOf(slots), slots);
    }

    void Build(MeshFont inst, SpriteColoredText formatted)
    {
        var mesh = CachedMesh;
        mesh.Uv2 = mesh.Uv2.EnsureLength(inst.HasTextureGradients ? mesh.VertexCount : 0);
        Array.Clear(mesh.Vertices);
        Array.Clear(mesh.Uv);
        Array.Clear(mesh.Uv2);
        Array.Clear(mesh.Colors);

        LayOut(inst, formatted);
        foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex = Shifted(vertex) + inst.MeshOffset;
        mesh.RecalculateBounds();
        mesh.BoundsDepth = DepthPerLayer * data.renderLayer;
        MeshWritten();
    }

    void LayOut(MeshFont inst, SpriteColoredText formatted)
    {
        string shown = formatted.ToString();
        var styler = new GlyphStyler(inst.GradientCount, textureGradient);
        var pen = data.AnchorOffset(data.Measure(shown));
        int slot = 0;
        foreach (var line in shown.AsSpan().Split('\n'))
        {
            var (start, length) = line.GetOffsetAndLength(shown.Length);
            pen.X = data.AnchorOffset(data.Measure(shown, start, length)).X;
            for (int i = start; i < start + length; i++)
            {
                formatted.ApplyColorCommand(styler, i);
                WriteGlyph(slot++, inst, inst.GlyphOf(shown[i]), pen, styler);
                pen.X += data.AdvanceAt(shown, i);
            }
            // A command may stand on the line feed itself.
            formatted.ApplyColorCommand(styler, start + length);
            pen.Y -= data.LinePitch;
        }
    }

    void WriteGlyph(int slot, MeshFont inst, MeshFont.Glyph glyph, Vector2 pen, GlyphStyler styler)
    {
        var mesh = CachedMesh;
        var box = Rect.Between(pen + glyph.Box.Min * data.TotalScale, pen + glyph.Box.Max * data.TotalScale);
        QuadList.Write(mesh.Vertices, mesh.Uv, slot, box, glyph.Uv);
        for (int corner = 0; corner < Corners; corner++)
        {
            bool upper = corner < 2;
            var tinted = (Color32)(upper || !useGradient ? color : color2) * (upper ? styler.TopColor : styler.BottomColor);
            mesh.Colors[slot * Corners + corner] = inst.IsPacked
                ? glyph.Channel
                : inst.IsPremultiplied ? tinted.Premultiplied() : tinted;
            if (inst.HasTextureGradients) mesh.Uv2[slot * Corners + corner] = new Vector2(styler.TexU, upper ? 0 : 1);
        }
    }
}
