namespace Cinderclimb;

/// <summary>One of the bars that show how long a power-up has left.</summary>
public sealed class PowerupBar(UiRect element, UiImage icon, UiImage progress)
{
    /// <summary><see cref="Powerup.Undefined"/> while the bar is free, and hidden.</summary>
    public Powerup Shown { get; private set; } = Powerup.Undefined;

    public void Show(Powerup powerup, Sprite picture)
    {
        (Shown, icon.Sprite, element.Active) = (powerup, picture, true);
        progress.FillAmount = 1;
    }

    public void Hide() => (Shown, element.Active) = (Powerup.Undefined, false);

    public void Refresh(GameController gc)
    {
        if (Shown == Powerup.Undefined) return;
        progress.FillAmount = gc.PowerupValue(Shown);
        if (!gc.IsPowerupActive(Shown)) Hide();
    }
}
