namespace Cinderclimb.Workshop;

/// <summary>Finds the labels on screen that a player could not read.</summary>
static class LabelCheck
{
    /// <summary>Below this, a pixel of the small font is less than two pixels of the default window.</summary>
    const float LeastFontSize = 5.4f;

    public static IEnumerable<string> Faults() =>
        from label in Scenes.FindAll<TextFieldNew>()
        where label.text.Length > 0
        let fault = FaultOf(label)
        where fault != null
        select $"\"{label.text.ReplaceLineEndings(" ")}\" {fault} ({label.Owner})";

    static string? FaultOf(TextFieldNew label)
    {
        if (!label.textComponent.Font.Covers(label.text)) return "has a character that the font lacks";
        if (label.text.Contains('{')) return "shows a placeholder";
        if (label.textComponent.Style.Size * label.textScale < LeastFontSize) return "is shrunk past reading";

        // What is scrolled or slid out of view has no panel to leave.
        var bounds = label.Element.WorldBounds;
        if (Frames().LastOrDefault(frame => IsBehind(frame, label) && frame.WorldBounds.Contains(bounds.Center)) is not { } panel)
            return null;
        var room = panel.WorldBounds.Grow(Canvas.Scale / 2);
        return room.Contains(bounds.Min) && room.Contains(bounds.Max) ? null : $"leaves its {panel.Name}";
    }

    /// <summary>The sliced frames and the canvas itself, in drawing order.</summary>
    static IEnumerable<UiRect> Frames() => Scenes.FindAll<UiComponent>()
        .Where(component => component is Canvas || component is UiImage { Sprite: { } sprite } && sprite.Border != Vector4.Zero)
        .Select(component => component.Element);

    /// <summary>Whether the frame holds the label, or is the earlier sibling of a holder within one screen.</summary>
    static bool IsBehind(UiRect frame, TextFieldNew label)
    {
        for (SceneObject? holder = label.Owner; holder != null; holder = holder.Parent)
        {
            if (holder == frame) return true;
            if (holder.Parent?.Find<UiClip>() != null) return false;
            if (holder.Parent == frame.Parent && holder.Parent?.Find<Canvas>() == null)
                return frame.SiblingIndex < holder.SiblingIndex;
        }
        return false;
    }
}
