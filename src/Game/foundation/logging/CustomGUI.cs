/*
 * Adds a GUI-drawing component to its own object when created; that component invokes onDebugGUI
 * only if NeedShowDebugGUI is true, which it never is.
 */
namespace Cinderclimb;

/// <summary>The hook for a debug overlay; switched off in this build.</summary>
public sealed class CustomGUI : SingletonComponentV2<CustomGUI>
{
    public static bool needShowDebugGUI, needShowDebugSwitch;
    public static Action? onDebugGUI;

    public GUIDebug? guiDebug;

#pragma warning disable CS0067 // Subscribers are kept, but with the overlay off nothing raises it.
    public static event Action? OnDebugGUI;
#pragma warning restore CS0067

    public static bool NeedShowDebugGUI => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The flag is read once, here, so changing needShowDebugGUI later doesn't switch the
        // component on or off.
        guiDebug = Owner.Add(new GUIDebug { Enabled = needShowDebugGUI });
    }

    /// <summary>Draws the overlay.</summary>
    public sealed class GUIDebug : Component
    {
        protected override void OnGui()
        {
            if (NeedShowDebugGUI) onDebugGUI?.Invoke();
        }
    }
}
