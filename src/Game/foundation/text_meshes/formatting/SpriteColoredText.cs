using System.Text;

namespace Cinderclimb;

/// <summary>The characters to draw, with no markup left, and the colour commands that stand on them.</summary>
public sealed class SpriteColoredText
{
    readonly StringBuilder text;
    readonly ColorCommandSet commandSet = [];

    /// <param name="defaultColor">For what stands outside the tags. A text without any has no use for it.</param>
    public SpriteColoredText(string source, Color defaultColor) =>
        text = ColorMarkup.ExtractCommands(ColorMarkup.ConvertTags(source, defaultColor), commandSet);

    public int Length => text.Length;

    public char this[int index] { get => text[index]; set => text[index] = value; }

    /// <summary>A command at the index ends up after what is inserted.</summary>
    public void Insert(int index, string value)
    {
        text.Insert(index, value);
        commandSet.Shift(index, value.Length);
    }

    /// <summary>The commands on the removed characters go with them.</summary>
    public void Remove(int start, int count)
    {
        text.Remove(start, count);
        for (int i = start; i < start + count; i++) commandSet.Remove(i);
        commandSet.Shift(start, -count);
    }

    public void Append(string value) => text.Append(value);

    public void Replace(char oldChar, char newChar) => text.Replace(oldChar, newChar);

    public int IndexOf(char character, int start) => start > Length ? -1 : ToString().IndexOf(character, start);

    /// <summary>The commands keep their indices, not their characters.</summary>
    public void ApplyShortNumber()
    {
        string shortened = ToString().GetShortNumberForm();
        text.Clear().Append(shortened);
    }

    public void ApplyColorCommand(GlyphStyler styler, int index) => commandSet.GetValueOrDefault(index)?.Apply(styler);

    /// <summary>Gives a run of characters a colour, after which the text goes on as it would have.</summary>
    public void Paint(int start, int count, Color32 color)
    {
        var after = new GlyphStyler(0, 0);
        for (int i = 0; i <= start + count; i++) ApplyColorCommand(after, i);
        commandSet[start] = new SetColorCommand(color, color);
        commandSet[start + count] = new SetColorCommand(after.TopColor, after.BottomColor);
    }

    public override string ToString() => text.ToString();
}
