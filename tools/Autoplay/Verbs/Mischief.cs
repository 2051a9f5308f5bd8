namespace Corlisk.Autoplay;

/// <summary>Random presses, drags and window events, with stretches of real play that prove the game can still be played.</summary>
internal sealed class Mischief
{
    private static readonly float[] frameRates = [20, 20, 20, 30, 30, 60, 60, 240];

    private readonly Session session;
    private readonly int lastFrame;
    private readonly Rng dice = new(App.Host.Seed);
    private readonly WeightedRandom<Action> tricks = new();
    private readonly Dictionary<string, int> presses = [];
    private readonly FairPlayer player;

    public Mischief(Session session, int lastFrame)
    {
        (this.session, this.lastFrame) = (session, lastFrame);
        player = new FairPlayer(session, new Habits { Shops = false, Browsing = 0.1f });
        tricks.AddItem(() => Jab(AnyControl()), 50);
        tricks.AddItem(JabTwice, 16);
        tricks.AddItem(() => Jab(AnyPoint()), 6);
        tricks.AddItem(() => Drag(AnyControl()), 6);
        tricks.AddItem(() => Drag(AnyPoint()), 4);
        tricks.AddItem(() => Input.FeedWheel(dice.Range(-5, 6)), 6);
        tricks.AddItem(() => session.Wait(dice.Range(0f, 0.8f)), 20);
        tricks.AddItem(() => Interrupt(away => App.SetPaused(away)), 2);
        tricks.AddItem(() => Interrupt(away => App.SetFocus(!away)), 2);
        tricks.AddItem(() => Screen.Resize(dice.Range(360, 540), dice.Range(960, 1080)), 1);
        tricks.AddItem(() => session.Host.FrameTime = 1 / dice.Pick(frameRates), 3);
    }

    private static bool IsFighting =>
        LevelInstance.Existing is { CurrentState: LevelInstance.LevelState.Playing, Player.IsDead: false } && Time.Scale > 0;

    private Hand Hand => player.Hand;
    private bool IsOver => Time.FrameCount >= lastFrame;

    /// <summary>Goes on until the last frame; false when the fair player could not find his way on from some mess.</summary>
    public bool Run()
    {
        while (!IsOver)
        {
            for (var left = dice.Range(1, IsFighting ? 6 : 50); left > 0 && !IsOver; left--)
                tricks.RetrieveWithRand(dice.Value())!();
            if (!PlayOn())
                return false;
        }

        return true;
    }

    /// <summary>Stops where panels open and scenes change, since that is where a stray press does most harm.</summary>
    private bool PlayOn()
    {
        var (scene, kills) = (Scenes.Active, LevelInstance.Existing?.DeadOpponentsCount);
        if (IsFighting && dice.Chance(0.15f))
            StayExposed();
        else if (IsFighting && dice.Chance(0.5f))
            return player.PlayUntil(() => IsOver || !IsFighting);
        else if (dice.Chance(0.25f))
            return player.PlayUntil(() => IsOver || Scenes.Active != scene || LevelInstance.Existing?.DeadOpponentsCount != kills);
        else
            player.Act();
        return true;
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.Value(), dice.Value());

    /// <summary>Favours the controls pressed least so far.</summary>
    private Vector2 AnyControl()
    {
        var choice = OnScreen.Controls.Where(OnScreen.CanPress)
            .MinBy(control => (1 + presses.GetValueOrDefault(control.Owner.Path)) * dice.Range(0.1f, 1));
        if (choice is null)
            return AnyPoint();

        presses[choice.Owner.Path] = presses.GetValueOrDefault(choice.Owner.Path) + 1;
        return choice.RectTransform.ScreenCenter;
    }

    /// <summary>Clicks faster than any hand could get there.</summary>
    private void Jab(Vector2 point)
    {
        Hand.Release();
        session.Host.Pointer.Click(point);
        session.Step();
    }

    private void JabTwice()
    {
        var point = AnyControl();
        Jab(point);
        Jab(point);
    }

    /// <summary>Leaves the button down, so that the next trick strikes in mid-drag.</summary>
    private void Drag(Vector2 from)
    {
        Hand.Press(from);
        Hand.MoveTo(AnyPoint());
    }

    private void StayExposed()
    {
        if (!Hand.Reach(OnScreen.Find("Aim")))
            return;

        Hand.Press(Hand.Position);
        session.WaitFor(() => IsOver || !IsFighting, seconds: 40);
    }

    private void Interrupt(Action<bool> setAway)
    {
        setAway(true);
        session.Host.Clock.Advance(TimeSpan.FromSeconds(dice.Range(0, 600)));
        session.Step();
        setAway(false);
    }
}
