namespace Corlisk.Autoplay;

/// <summary>Pictures every screen and kind of level, in a few launches that start at different points of the campaign.</summary>
public static class Tour
{
    private const float Linger = 2;

    private static readonly Habits tourist = new() { Browsing = Linger, Lingers = true, Recklessness = 0 };

    public static Result Run(string folder, int seed)
    {
        var taken = new HashSet<string>();
        (int Errors, int Overlaps, int Clipped)[] legs =
        [
            Leg(null, (_, player) => player.Win(16)),
            Leg(30, (_, player) => player.Win(1)),
            Leg(14, BrowseMenu),
            Leg(6, Lose),
        ];
        var missing = Subject.All.Select(subject => subject.Name).Except(taken);
        return new Result(taken.Count, [.. missing], legs.Sum(leg => leg.Overlaps), legs.Sum(leg => leg.Clipped))
        {
            Errors = legs.Sum(leg => leg.Errors),
        };

        (int, int, int) Leg(int? level, Func<Session, FairPlayer, bool> route) => RunLeg(folder, taken, seed, level, route);
    }

    private static (int Errors, int Overlaps, int Clipped) RunLeg(
        string folder, HashSet<string> taken, int seed, int? level, Func<Session, FairPlayer, bool> route) =>
        Launch.Fresh(host =>
        {
            var (session, crowding) = (Session.Start(host, level), new Crowding());
            session.FrameEnded += new Photographer(host, folder, taken, crowding).Look;
            if (!route(session, new FairPlayer(session, tourist)))
                Report.DescribeScreen();

            var errors = Report.CountErrors(host);
            host.AllowErrors();
            return (errors, crowding.Overlaps, crowding.Clipped);
        }, seed: seed);

    /// <summary>Wins a level, then opens each tab, the settings and the shop's prices, and declines what they ask.</summary>
    public static bool BrowseMenu(Session session, FairPlayer player)
    {
        // The keys and gold that the levels before this one would have given.
        Preferences.SetInt(SaveManager.ConsumableKeyId["Keys"], 3);
        Preferences.SetInt(Currencies.GetId(Currencies.CurrencyType.Gold), 30);
        return player.Win(1)
            && Press(session, player, "Settings", "CONTINUE", "Weapons button", "Crew button", "Shop button", "Buy")
            && DeclineAnyQuestion(session, player)
            && Press(session, player, "Map button", "Health kits")
            && AskForAnything(session, player);
    }

    /// <summary>Tries each price in view until one that he can afford asks to be confirmed.</summary>
    private static bool AskForAnything(Session session, FairPlayer player)
    {
        session.Wait(Linger);
        foreach (var price in OnScreen.Controls.Where(control => control.Owner.Name == "Buy").ToList())
            player.Hand.Click(price);
        return Press(session, player, "Decline");
    }

    private static bool IsAsked => OnScreen.Find("Decline") is not null;

    /// <summary>A price that a poor player is told he cannot pay, a rich one is asked to confirm.</summary>
    private static bool DeclineAnyQuestion(Session session, FairPlayer player)
    {
        session.Wait(Linger);
        return !IsAsked || Press(session, player, "Decline");
    }

    private static bool Lose(Session session, FairPlayer player)
    {
        if (!player.PlayUntil(() => OnScreen.Find("Aim") is not null) || !Press(session, player, "Settings", "CONTINUE"))
            return false;

        return StandInTheOpen(session, player) && Press(session, player, "REVIVE")
            && StandInTheOpen(session, player) && Press(session, player, "No thanks", "BACK TO THE CITY");
    }

    /// <summary>Aims at the sky until he is shot down.</summary>
    private static bool StandInTheOpen(Session session, FairPlayer player)
    {
        if (!session.WaitFor(() => player.Hand.Reach(OnScreen.Find("Aim")), seconds: 60))
            return false;

        player.Hand.Press(player.Hand.Position);
        player.Hand.MoveTo(player.Hand.Position + Screen.Size * new Vector2(0, 0.12f));
        return session.WaitFor(() => OnScreen.Find("No thanks") is not null, seconds: 180);
    }

    private static bool Press(Session session, FairPlayer player, params string[] controls) => controls.All(name =>
    {
        session.Wait(Linger);
        return session.WaitFor(() => player.Hand.Click(OnScreen.Find(name)), seconds: 10);
    });

    /// <param name="Missing">The subjects that never showed.</param>
    /// <param name="Overlaps">The texts, over all the pictures, that lay over another text or over a control not their own.</param>
    /// <param name="Clipped">The texts, over all the pictures, that ran past the screen or past their own box.</param>
    public sealed record Result(int Shots, string[] Missing, int Overlaps, int Clipped) : Report
    {
        protected override bool IsComplete() => Missing is [] && Overlaps == 0 && Clipped == 0;
    }
}
