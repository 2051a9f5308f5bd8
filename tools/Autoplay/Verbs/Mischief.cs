namespace Corlisk.Autoplay;

/// <summary>Random presses, drags and window events, with stretches of real play that prove the game can still be played.</summary>
internal sealed class Mischief
{
    private static readonly float[] frameRates = [20, 30, 60, 60, 60, 144, 240];

    private readonly Session session;
    private readonly Rng dice = new(App.Host.Seed);
    private readonly WeightedRandom<Action> tricks = new();
    private readonly FairPlayer player;

    public Mischief(Session session)
    {
        this.session = session;
        player = new FairPlayer(session, new Habits { Recklessness = 0.7f });
        tricks.AddItem(() => Jab(AnyControl()), 30);
        tricks.AddItem(JabTwice, 10);
        tricks.AddItem(() => Jab(AnyPoint()), 8);
        tricks.AddItem(() => Drag(AnyControl()), 10);
        tricks.AddItem(() => Drag(AnyPoint()), 6);
        tricks.AddItem(() => Input.FeedWheel(dice.Range(-5, 6)), 3);
        tricks.AddItem(() => session.Wait(dice.Range(0f, 1.5f)), 14);
        tricks.AddItem(StayExposed, 3);
        tricks.AddItem(() => Interrupt(away => App.SetPaused(away)), 2);
        tricks.AddItem(() => Interrupt(away => App.SetFocus(!away)), 2);
        tricks.AddItem(() => Screen.Resize(dice.Range(360, 540), dice.Range(960, 1080)), 1);
        tricks.AddItem(() => session.Host.FrameTime = 1 / dice.Pick(frameRates), 2);
    }

    private Hand Hand => player.Hand;

    /// <summary>Goes on until that frame; false when the fair player could not find his way on from some mess.</summary>
    public bool RunUntil(int lastFrame)
    {
        while (!IsOver())
        {
            for (var left = dice.Range(3, 30); left > 0 && !IsOver(); left--)
                tricks.RetrieveWithRand(dice.Value())!();

            var (scene, kills) = (Scenes.Active, LevelInstance.Existing?.DeadOpponentsCount);
            if (!player.PlayUntil(() => IsOver() || Scenes.Active != scene || LevelInstance.Existing?.DeadOpponentsCount != kills))
                return false;
        }

        return true;

        bool IsOver() => Time.FrameCount >= lastFrame;
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.Value(), dice.Value());

    private Vector2 AnyControl() => OnScreen.Controls.Where(OnScreen.CanPress).ToList() is { Count: > 0 } controls
        ? dice.Pick(controls).RectTransform.ScreenCenter
        : AnyPoint();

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
        if (OnScreen.Find("Aim") is not { } aim)
            return;

        Hand.Press(aim.RectTransform.ScreenCenter);
        session.Wait(dice.Range(2f, 12f));
    }

    private void Interrupt(Action<bool> setAway)
    {
        setAway(true);
        session.Host.Clock.Advance(TimeSpan.FromSeconds(dice.Range(0, 600)));
        session.Step();
        setAway(false);
    }
}
