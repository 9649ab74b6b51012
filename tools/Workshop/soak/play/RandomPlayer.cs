using Cinderclimb.Desktop;

namespace Cinderclimb.Workshop;

/// <summary>Does all that a player can, sensible or not. It favours what it has pressed least, and so gets everywhere.</summary>
sealed partial class RandomPlayer(Sitting sitting, Random random)
{
    const int Mouse = 0;

    readonly Dictionary<string, int> presses = [];

    /// <summary>It seldom leaves a run: it comes back from a pause or a death, and has a shield up most of the time.</summary>
    public bool KeepsPlaying { get; init; }

    public void Play(double seconds)
    {
        for (double end = sitting.Seconds + seconds; sitting.Seconds < end && !App.QuitRequested;)
        {
            var run = GameController.instance;
            if (random.OneIn(25)) Disturb();
            else if (sitting.Game.Channel.IsShowingVideo && !random.OneIn(4)) SitThroughVideo();
            else if (IsPlayable(run) && !random.OneIn(KeepsPlaying ? 200 : 30)) PlayRun(run);
            else if (IsAboutToPlay && !random.OneIn(KeepsPlaying ? 60 : 15)) sitting.Step(10);
            else Fiddle();
        }
    }

    void Fiddle()
    {
        random.PickByWeight<Action>(
            (50, PressButton), (8, PressTwice), (6, PressAndInterrupt), (8, TapBlindly), (6, PressEscape), (6, Drag),
            (2, TurnWheel), (3, SwipeByKey), (1, RaiseShield))();
        sitting.Step(random.Pick(0, 1, 1, 2, 5, 10, 20, 40));
    }

    /// <summary>Mostly it waits for the lock to open, and so presses in the very first frame in which it can.</summary>
    Vector2? ChooseButton(string act)
    {
        for (int frames = random.Next(120); frames > 0 && !PointerEvents.IsOn; frames--) sitting.Step();
        var buttons = Simulator.PressableButtons().ToList();
        if (buttons.Count == 0) return null;
        var button = random.PickByWeight(buttons.ConvertAll(button => (Appeal(button), button)));
        presses[button.Owner.Name] = presses.GetValueOrDefault(button.Owner.Name) + 1;
        sitting.Note(act, button.Owner.Name);
        return Simulator.PixelOf(button.Element);
    }

    double Appeal(UiButton button) => button.Owner.Name switch
    {
        "play" or "str.btn.play" or "str.btn.next" or LongClimb.ReviveButton => KeepsPlaying ? 30 : 1.5,
        var name => 1 / Math.Sqrt(1 + presses.GetValueOrDefault(name)),
    };

    void PressButton()
    {
        if (ChooseButton("press") is { } pixel) Click(pixel);
    }

    /// <summary>The second press goes to the same place, or to a neighbour that could be pressed before the first.</summary>
    void PressTwice()
    {
        if (ChooseButton("double press") is not { } first) return;
        var second = random.OneIn(2) ? first : ChooseButton("second press") ?? first;
        Click(first);
        sitting.Step(random.Pick(0, 1, 2, 8));
        Click(second);
    }

    /// <summary>Something else happens while the button is held, or in the frame of its release.</summary>
    void PressAndInterrupt()
    {
        if (ChooseButton("interrupted press") is not { } pixel) return;
        Input.PostTouch(Mouse, TouchPhase.Began, pixel);
        sitting.Step(random.Pick(0, 1, 30));
        random.Pick<Action>(PressEscape, PressEscape, PressEscape, SwipeByKey, LeaveAndReturn, Resize, TurnWheel)();
        sitting.Step(random.Pick(0, 0, 1, 30));
        Input.PostTouch(Mouse, TouchPhase.Ended, pixel);
    }

    void TapBlindly()
    {
        sitting.Note("blind tap");
        Click(AnyPixel());
    }

    void PressEscape()
    {
        sitting.Note("Esc");
        for (int times = random.Pick(1, 1, 1, 2, 5); times > 0; times--) Input.PostBack();
    }

    void Drag()
    {
        sitting.Note("drag");
        DragBy(AnyPixel(), (AnyPixel() - Screen.Size / 2) * 1.5f, random.Pick(0, 2, 6, 20));
    }

    void TurnWheel()
    {
        sitting.Note("wheel");
        Input.PostTouch(Mouse, TouchPhase.Moved, Screen.Size / 2);
        Input.PostWheel(random.Next(-12, 13));
    }

    void SitThroughVideo()
    {
        bool closes = random.OneIn(3);
        sitting.Note(closes ? "video closed" : "video watched");
        sitting.Step(random.Next(30));
        if (closes && Scenes.FindFirst<VideoPanel>() is { } panel) Click(Simulator.PixelOf(panel.CloseIcon));
        while (sitting.Game.Channel.IsShowingVideo) sitting.Step();
    }

    void Click(Vector2 pixel) => DragBy(pixel, Vector2.Zero, random.Pick(0, 0, 1, 4));

    void DragBy(Vector2 from, Vector2 way, int frames)
    {
        Input.PostTouch(Mouse, TouchPhase.Began, from);
        for (int i = 1; i <= frames; i++)
        {
            sitting.Step();
            Input.PostTouch(Mouse, TouchPhase.Moved, from + way * i / frames);
        }
        Input.PostTouch(Mouse, TouchPhase.Ended, from + way);
    }

    Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
