/*
 * Builds a small scene on a freshly started Simulator and hangs text, sprites and atlas-mapped
 * squares in it. The constructor makes the camera, the scaled root, the sprite collection and the
 * atlas, which it registers before the manager joins the root. At then gives a holder, and Text,
 * Sprite, Sliced and Mapped each add one component to a holder. Art is entered on demand: IdOf
 * fills the shared sprite collection, Mapped the shared atlas. Crowd combines these into a scene
 * for batching.
 */
namespace Cinderclimb.Harness;

/// <summary>An empty scene for meshes: a camera, the atlas manager, and the game's art and font as a mesh sees them.</summary>
public sealed class MeshStage
{
    const string AtlasKey = "art";

    readonly Mesh quad;
    readonly Material atlasMaterial;

    public MeshStage(Setup? setup = null)
    {
        Game = Simulator.Start(setup);
        Camera = new SceneObject("Camera").Add(new Camera { Background = Palette.Night });
        Root = new SceneObject("Stage") { LocalScale = new Vector2(Canvas.Scale) };
        Font = MeshFont.Of(Engine.Font.Default);
        Sprites = new() { spriteCollectionName = AtlasKey };
        quad = Mesh.Quad(Rect.Around(Vector2.Zero, new Vector2(24)));
        atlasMaterial = new(Shader.Lit) { Name = "lit" };
        Atlas = new() { collectionGuid = $"{AtlasKey}@fhd", AssetPath = "Art/atlas" };
        rvResourceCollectionLink.Register(Atlas);
        rvSettings.Instance.isImmediateTextureLoadEnabled = true;
        // The squares that Mapped makes share this one quad and one material.
        Root.Add(new rvManager { keepImMemoryMeshes = [quad] });
    }

    public Simulator Game { get; }
    public Camera Camera { get; }

    /// <summary>One unit below it is one pixel of art.</summary>
    public SceneObject Root { get; }

    public MeshFont Font { get; }
    public SpriteCollectionData Sprites { get; }
    public rvTextureCollectionPlatform Atlas { get; }

    public SceneObject At(float x, float y, SceneObject? parent = null) =>
        new("item", parent ?? Root) { LocalPosition = new(x, y) };

    public SpriteTextMesh Text(SceneObject holder, string text) => holder.Add(new SpriteTextMesh { font = Font, text = text });

    public MeshSprite Sprite(SceneObject holder, string art) =>
        holder.Add(new MeshSprite { Collection = Sprites, spriteId = IdOf(art) });

    /// <summary>With the borders that the art was drawn with.</summary>
    public SlicedSprite Sliced(SceneObject holder, string art, float width, float height)
    {
        var sprite = Assets.Sprite(art);
        // Borders become shares of the picture's size: a left border of 8 on a picture 32 wide
        // gives 0.25. They run left, bottom, right, top, so the divisor runs width, height, width,
        // height.
        var rim = sprite.Border / new Vector4(sprite.Size, sprite.Size.X, sprite.Size.Y);
        SliceBordersCollector.Instance.borders.CachedDictionary[$"{AtlasKey}+{art}"] =
            new() { borderLeft = rim.X, borderBottom = rim.Y, borderRight = rim.Z, borderTop = rim.W };
        return holder.Add(new SlicedSprite { Collection = Sprites, spriteId = IdOf(art), dimensions = new(width, height) });
    }

    /// <summary>A square of 24 units whose texture coordinates are mapped to a picture of the atlas.</summary>
    public rvTextureRender Mapped(SceneObject holder, string art)
    {
        var sprite = Assets.Sprite(art);
        // The definition and the component meet by name: textureGuid here equals mainTextureID
        // below. A call appends a definition even for a picture that already has one.
        Atlas.textureDefenitions.Add(new() { textureName = art, textureGuid = art, uv = sprite.Texture.UvOf(sprite.Source) });
        return holder.Add(new rvTextureRender
        {
            mesh = quad,
            material = atlasMaterial,
            mainTexCollectionGUID = AtlasKey,
            mainTextureID = art,
        });
    }

    /// <summary>
    /// A negative id means that the collection lacks the picture, which is then added.
    /// </summary>
    public int IdOf(string art) => Sprites.IdOf(art) is var id and >= 0 ? id : Sprites.Add(Assets.Sprite(art));

    /// <summary>
    /// Overlapping, turned and mirrored meshes of each kind of batching, whose depth is not their order of making.
    /// </summary>
    public List<rvBatchObject> Crowd()
    {
        string[] pictures = ["ui/icons/star", "ui/icons/chest", "ui/icons/home", "ui/icons/settings", "ui/icons/lock"];
        var parts = new List<rvBatchObject>();
        (rvBatchingType, int)[] rows =
            [(rvBatchingType.Dynamic, 90), (rvBatchingType.Static, 30), (rvBatchingType.Skinning, -30)];
        foreach (var (type, y) in rows)
            for (int i = 0; i < 7; i++)
            {
                // Squares 24 wide stand 18 apart, from -54 to 54, so neighbours overlap; odd ones
                // sit 7 higher.
                var holder = At(-54 + i * 18, y + i % 2 * 7);
                (holder.LocalDepth, holder.LocalAngle, holder.LocalScale) = (i * 3 % 7, i % 3 * 20, new(i == 3 ? -1 : 1, 1));
                parts.Add(holder.Add(new rvBatchObject { root = Root, BatchingType = type }));
                Mapped(holder, pictures[i % pictures.Length]);
            }
        for (int line = 0; line < 3; line++)
        {
            var holder = At(0, -80 - line * 14);
            parts.Add(holder.Add(new rvBatchObject { root = Root }));
            Text(holder, $"LINE <color=hex(FF;8A;1F)>{line + 1}</color> OF THE BATCH");
        }
        // These are 24 parts: 21 pictures in three rows, then three lines of text.
        return parts;
    }
}
