namespace Cinderclimb;

/// <summary>The game's scenes, by index.</summary>
public static class GameScenes
{
    // WIRE: the splash scene and the main scene replace this probe.
    public static IReadOnlyList<Action> All { get; } = [() => Probe.Instantiate()];

    static Template Probe => new("Probe", root =>
    {
        var canvas = SceneRig.Build(root).Canvas;
        canvas.Picture("ui/title/sky");
        canvas.Picture("ui/title/volcano");
        canvas.Flipbook("ui/title/logo").Element.At(0, 91);
        var panel = canvas.Panel(140, 90).At(0, -60);
        panel.Heading("str.btn.play");
        panel.Button("str.btn.play", 100, ButtonStyle.Main, () => EngineLog.Info("Probe: clicked")).At(0, 8);
        panel.Button("str.btn.noAdAvailable", 80, ButtonStyle.Video, () => { }).At(-14, -22).Get<UiButton>().Interactable = false;
        panel.IconButton("ui/icons/home", () => { }).At(44, -22);
        root.Add<KeyProbe>();
    });

    sealed class KeyProbe : Component
    {
        protected override void OnFrame()
        {
            if (Input.Touches.Count == 3) EngineLog.Info($"Probe: {Input.Touches[1]}");
        }
    }
}
