using Corlisk.Content;
using static Corlisk.Content.Kit;

namespace Halvorn.Samples;

/// <summary>A pyramid of crates to shoot at, which stays as it was left.</summary>
internal static class SaveScene
{
    private const int Rows = 4;

    private static readonly Template projectile = new("Projectile", () =>
    {
        var ball = Stage.Thing("Projectile", Stage.Ball, Palette.Night, Vector3.Zero);
        ball.Transform.LocalScale = new(0.5f);
        ball.Add<SphereCollider>();
        ball.Add(new Body { mass = 4 });
        return ball;
    });

    public static void Build()
    {
        Stage.Ground(0);
        Pyramid();
        var player = Stage.View(new(0, 3.5f, -11), new(0, 1.5f, 0))
            .Owner.Add(new PlayerController { projectilePrefab = projectile, shootForce = 30 });
        var game = new SceneObject("Game").Add<SaveGameManager>();
        var saves = new SceneObject("Saves").Add(new SaveManager { saveOperationType = SaveManager.OperationType.Async });

        Stage.Legend("SAVE FILES", ("Click", "Shoot"), ("Relaunch", "Everything is where it fell")).With(
            Heading("", 64).At(Anchor.Top, 0, -240).As(out player.interfaceShotFired),
            Icon("spinner").Around(Anchor.TopRight, -100, -280).As(out saves.saveIconDisplay),
            Row(Command("RESET", game.ResetGame), Command("SAVE", saves.SavePersistentScene), Command("ERASE", saves.ClearSavedData))
                .At(Anchor.Bottom, 0, 330));
    }

    private static RectTransform Command(string text, Action run)
    {
        var element = Button.Colored(Palette.Purple, text, out var button, textSize: 50).Sized(310, 130);
        button.Clicked += run;
        return element;
    }

    // The ids are authored: a save can find its objects again only if they have the same ones at every start.
    private static void Pyramid()
    {
        var id = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Rows - row; column++)
            {
                var position = new Vector3(1.1f * (column - (Rows - row - 1) / 2f), 0.5f + row, 0);
                var crate = Stage.Thing($"Crate {++id}", Stage.Cube, id % 2 == 0 ? Palette.Brass : Palette.Red, position);
                crate.Add<BoxCollider>();
                crate.Add(new Body { mass = 3 });
                crate.Add(new PersistentPhysicsObject { objectId = id });
            }
        }
    }
}
