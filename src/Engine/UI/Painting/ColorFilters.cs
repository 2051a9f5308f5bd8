/*
 * Builds colour matrix filters and caches them by tint, brightness and greyness. For rounds both
 * amounts to steps, so that nearly equal shades share a filter, and returns null when nothing
 * would change. Tint alpha is left out of the key; callers must apply opacity themselves.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>Keeps the filters that tint, brighten and grey a bitmap, so that a steady frame makes none.</summary>
internal static class ColorFilters
{
    private const int Capacity = 512;
    private const float Steps = 63;

    private static readonly Vector3 luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Dictionary<(SKColor Tint, int Brightness, int Greyness), SKColorFilter> filters = [];

    public static SKColorFilter? For(Color tint, float brightness, float greyness)
    {
        (SKColor Tint, int Brightness, int Greyness) key = (tint.ToSkia().WithAlpha(255), Step(brightness), Step(greyness));
        if (key == (SKColors.White, 0, 0))
            return null;
        if (filters.TryGetValue(key, out var known))
            return known;

        // Emptying comes before Create, so the filter being returned is not disposed with the
        // rest.
        if (filters.Count >= Capacity)
            Clear();
        return filters[key] = Create(new Vector3(tint.R, tint.G, tint.B), key.Brightness / Steps, key.Greyness / Steps);
    }

    /// <summary>
    /// An amount of 0.5 gives 31.5, which rounds to step 32 and is drawn as 32/63, about 0.508.
    /// </summary>
    private static int Step(float amount) => (int)MathF.Round(Math.Clamp(amount, 0, 1) * Steps);

    private static SKColorFilter Create(Vector3 tint, float brightness, float greyness)
    {
        // The tint scales the input channels, before greying mixes them. At full greyness the
        // three rows are equal, so even a red tint gives a neutral grey.
        Vector3 Row(Vector3 channel) => Vector3.Lerp(channel, luminance, greyness) * tint * (1 + brightness);
        var (r, g, b) = (Row(Vector3.UnitX), Row(Vector3.UnitY), Row(Vector3.UnitZ));

        // Squared, so that a slight brightening leaves dark outlines dark and a full one is white.
        var lift = brightness * brightness;
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, r.Y, r.Z, 0, lift,
            g.X, g.Y, g.Z, 0, lift,
            b.X, b.Y, b.Z, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    private static void Clear()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
