namespace Cinderclimb;

/// <summary>The burst that greets a new mask or an unwrapped prize.</summary>
public static class UnlockEffect
{
    static readonly Template Template = Template.Ui("UnlockEffect", root =>
    {
        root.PlayOnce("ui/effects/unlock");
        root.Tint = Palette.Gold;
    });

    public static void Play(UiRect parent, UiRect over) => Template.InstantiateUi(parent).Position = over.Position;
}
