/*
 * Paints a town by night or at sunset from two sky colours, a disc colour and a seed. Draw works
 * from back to front: sky, stars and disc, then three rows of houses, then the street. The random
 * generator is shared by the drawing methods and restarted from the seed on each Draw, so the same
 * size gives the same picture. Adding, removing or reordering random draws therefore changes what
 * is painted after them.
 */
using SkiaSharp;

namespace Corlisk.Content;

/// <summary>A poster of the town under a low moon or sun, with its windows lit.</summary>
public sealed class Skyline(Color zenith, Color horizon, Color disc, int seed)
{
    /// <summary>
    /// The distance between windows, and the unit in which houses are measured, so that whole
    /// windows fit.
    /// </summary>
    private const float WindowPitch = 44;

    /// <summary>Taken when the poster is made: the poster is drawn on the thread pool, and the shapes' table is the main thread's.</summary>
    private readonly DrawnSprite sky = Shapes.Gradient(zenith, horizon);

    private Rng rng = null!;

    public static Sprite Night { get; } = new DrawnSprite(new Skyline(Palette.Ink, Color.Hex("#5B5C9A"), Color.Hex("#9FA8DA"), 4).Draw);

    public static Sprite Sunset { get; } = new DrawnSprite(new Skyline(Palette.Night, Color.Hex("#F2864A"), Color.Hex("#E8693F"), 9).Draw);

    /// <summary>
    /// The rows go from far to near, each with lower roofs, a darker wall and more lit windows. The
    /// far row has a lit share of 0, so its windows stay dark.
    /// </summary>
    private void Draw(SKCanvas canvas, SKSize size)
    {
        rng = new Rng(seed);
        DrawSky(canvas, size);
        DrawRow(canvas, size, roofs: 0.53f, Color.Lerp(horizon, Palette.Night, 0.45f), lit: 0);
        DrawRow(canvas, size, roofs: 0.63f, Color.Lerp(horizon, Palette.Night, 0.85f), lit: 0.18f);
        DrawRow(canvas, size, roofs: 0.76f, Palette.Ink, lit: 0.36f);

        using var street = Drawing.Fill(Palette.Ink);
        canvas.DrawRect(0, size.Height * 0.82f, size.Width, size.Height, street);
    }

    private void DrawSky(SKCanvas canvas, SKSize size)
    {
        // The sky stops at 0.58 of the height. The far row's roofs are at 0.53 or higher, so its
        // houses hide the edge.
        sky.Draw(canvas, SKRect.Create(size.Width, size.Height * 0.58f));
        for (var i = 0; i < 70; i++)
        {
            // One number sets both place and brightness, so stars fade towards the horizon: 0
            // gives the top edge at 0.8 opacity, 0.5 gives 0.2 of the height at 0.4.
            var height = rng.Value();
            using var star = Drawing.Fill(Palette.Cream.WithAlpha(0.8f * (1 - height)));
            canvas.DrawCircle(rng.Value() * size.Width, height * size.Height * 0.4f, rng.Range(1.5f, 4), star);
        }

        // Runs from the widest ring, with a radius of 330 + 224 + 144 = 698, down to the solid
        // disc of 330. The faint rings overlap, so the glow thickens towards the disc, which must
        // come last to cover them.
        for (var ring = 4; ring >= 0; ring--)
        {
            using var light = Drawing.Fill(disc.WithAlpha(ring == 0 ? 1 : 0.06f));
            canvas.DrawCircle(size.Width / 2, size.Height * 0.34f, 330 + ring * ring * 14 + ring * 36, light);
        }
    }

    private void DrawRow(SKCanvas canvas, SKSize size, float roofs, Color color, float lit)
    {
        using var wall = Drawing.Fill(color);
        // Starts up to 60 left of the edge, so that the first house can be cut off, and goes on
        // until the row passes the right edge.
        for (var left = -rng.Range(0, 60f); left < size.Width;)
        {
            // The extra 0.6 makes room for the side margins. A draw of 3 gives 158.4, which holds
            // windows at 24, 68 and 112: three in all.
            var width = (rng.Range(2, 5) + 0.6f) * WindowPitch;
            var house = new SKRect(left, size.Height * roofs - rng.Range(0, 250f), left + width, size.Height);
            // One unit wider on each side, so that no sky shows between neighbours.
            canvas.DrawRect(SKRect.Inflate(house, 1, 0), wall);
            DrawRoof(canvas, house, wall);
            DrawWindows(canvas, house, lit);
            left = house.Right;
        }
    }

    private void DrawRoof(SKCanvas canvas, SKRect house, SKPaint wall)
    {
        switch (rng.Range(0, 3))
        {
            case 0:
                // Setbacks and a spire.
                for (var tier = 1; tier <= 3; tier++)
                {
                    // The tiers narrow from 0.35 of the width to 0.2 and then to a spire 8 wide,
                    // rising 34, 84 and 150 above the house. Each is 160 tall, so even the spire
                    // reaches down into the wall.
                    var half = tier == 3 ? 4 : house.Width * (0.5f - 0.15f * tier);
                    canvas.DrawRect(house.MidX - half, house.Top - tier * tier * 8 - tier * 26, 2 * half, 160, wall);
                }

                break;
            case 1:
                // A water tank on legs.
                canvas.DrawRoundRect(house.Left + 20, house.Top - 72, 52, 52, 10, 10, wall);
                canvas.DrawRect(house.Left + 26, house.Top - 24, 7, 26, wall);
                canvas.DrawRect(house.Left + 59, house.Top - 24, 7, 26, wall);
                break;
            default:
                // A cornice and a chimney.
                canvas.DrawRect(house.Left - 8, house.Top, house.Width + 16, 14, wall);
                canvas.DrawRect(house.Right - 44, house.Top - 36, 22, 38, wall);
                break;
        }
    }

    private void DrawWindows(SKCanvas canvas, SKRect house, float lit)
    {
        // Opacity follows the lit share: 0.18 gives about 0.47 and 0.36 about 0.94, so nearer
        // windows glow more. A share above 0.38 would pass 1.
        using var lamp = Drawing.Fill(Palette.Brass.WithAlpha(2.6f * lit));
        // A house reaches down to the canvas's bottom edge, so this starts no window below 0.79 of
        // the height, a little above the street at 0.82.
        for (var y = house.Top + 34; y < house.Bottom * 0.79f; y += 58)
        {
            for (var x = house.Left + 24; x < house.Right - 30; x += WindowPitch)
            {
                if (rng.Chance(lit))
                    canvas.DrawRoundRect(x, y, 22, 32, 4, 4, lamp);
            }
        }
    }
}
