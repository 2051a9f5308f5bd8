using static Corlisk.Currencies;

namespace Corlisk;

/// <summary>The wallet's counters. Spending counts down by itself; whoever grants money has the coins flown in.</summary>
public sealed partial class CurrencyPanel : UIBehaviour
{
    private const float SpendSeconds = 0.5f;
    private const float UnitsPerCoin = 10;
    private const float CoinSize = 100;

    /// <summary>The last part of a flight, during which the counter counts up.</summary>
    private const float CountingFraction = 0.15f;

    // A coin appears near the start, waits a little, bursts outward and flies in. Times are fractions of the flight.
    private const float SpawnRadius = 25;
    private const float BurstRadius = 150;
    private const float LongestWait = 0.15f;
    private const float BurstTime = 0.2f;
    private const float FlyInTime = 0.65f;

    public CurrencyField[] currencies = [];
    public int maxAnimatedCurrencyIcons = 30;
    public bool useUnitFormatOverflow = true;

    /// <summary>The most characters that a value may have and still be written in full.</summary>
    public int overflowCount = 5;

    private static Sprite DefaultErrorSprite => field ??= new DrawnSprite((canvas, _) => canvas.Clear(Color.Red.ToSkia()));

    /// <summary>Shortens a value of more than <paramref name="charCount"/> characters to thousands or millions.</summary>
    public static string RoundFormat(int value, int charCount) => ($"{value}".Length - charCount) switch
    {
        <= 0 => $"{value}",
        <= 3 => $"{value / 1e3:0.##}K",
        _ => $"{value / 1e6:0.##}M",
    };

    /// <summary>Where one element's pivot lies in the space of another, whatever their canvases.</summary>
    public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to) =>
        to.TryScreenToLocal(from.LocalToScreen(Vector2.Zero), out var local) ? local : Vector2.Zero;

    public Vector2 RetrieveCenterPositionFromRect(RectTransform? element)
    {
        if (element.IsAlive())
            return SwitchToRectTransform(element, RectTransform);

        Journal.Warning("Invalid rect transform (Nullref)");
        return Vector2.Zero;
    }

    public void RefreshResources()
    {
        foreach (var counter in currencies.Where(counter => counter.IsValid))
            Set(counter, Held(counter));
    }

    public void Set(CurrencyField counter, int value) => counter.Set(value, useUnitFormatOverflow, overflowCount);

    public CurrencyField? RetrieveField(CurrencyType currency) => Array.Find(currencies, counter => counter.currencyType == currency);

    public Sprite RetrieveIconSprite(CurrencyType currency)
    {
        if (RetrieveField(currency)?.icon?.Sprite is { } sprite)
            return sprite;

        Journal.Warning($"Unable to find icon for {Owner.Name}");
        return DefaultErrorSprite;
    }

    /// <inheritdoc cref="PlayIncrementCurrencyAnimation(float, int, CurrencyType, Vector2, int)"/>
    public void PlayIncrementCurrencyAnimation(
        float duration, int increment, CurrencyType currency, RectTransform? start, int objectsCount = -1) =>
        PlayIncrementCurrencyAnimation(duration, increment, currency, RetrieveCenterPositionFromRect(start), objectsCount);

    /// <summary>Bursts coins out of a point of the panel, flies them into the counter and counts up. It grants nothing.</summary>
    /// <param name="objectsCount">How many coins; -1 picks a number that suits the amount.</param>
    public void PlayIncrementCurrencyAnimation(float duration, int increment, CurrencyType currency, Vector2 start, int objectsCount = -1)
    {
        if (RetrieveField(currency) is not { IsValid: true } counter)
        {
            Journal.Error($"There is no field named {currency}");
            return;
        }

        if (objectsCount == -1)
            objectsCount = Maths.CeilToInt(increment / UnitsPerCoin);
        StartRoutine(Fly(counter, duration, increment, start, Maths.Clamp(objectsCount, 1, maxAnimatedCurrencyIcons)));
        Sfx.PlayOn(counter.audioEventId, Transform);
    }

    public RectTransform GenerateIconItem(Sprite picture, Vector2 position)
    {
        var coin = RectTransform.Create($"Generated_Icon{Owner.Name}", Transform);
        coin.Size = new Vector2(CoinSize);
        coin.LocalPosition = position.WithZ();
        coin.Owner.Add(new Image { Sprite = picture });
        return coin;
    }

    protected override void OnStart()
    {
        RefreshResources();
        PlayerState.OnCurrencyChanged += PlayerState_OnCurrencyChanged;
    }

    protected override void OnDestroy() => PlayerState.OnCurrencyChanged -= PlayerState_OnCurrencyChanged;

    private static int Held(CurrencyField counter) => PlayerState.Existing?.GetCurrencyAmount(counter.currencyType) ?? 0;

    private static int Between(int from, int to, float t) => (int)Math.Ceiling(from + (to - from) * (double)Maths.Clamp01(t));

    private void PlayerState_OnCurrencyChanged(CurrencyType currency, int value)
    {
        if (RetrieveField(currency) is { } counter && value < counter.DisplayedValue)
            StartRoutine(RefreshCurrencyAnimation(counter, value));
    }

    private IEnumerator<Wait> RefreshCurrencyAnimation(CurrencyField counter, int value)
    {
        counter.BeginCount();
        var start = counter.DisplayedValue;
        yield return Wait.For(Over.Seconds(SpendSeconds, share => Set(counter, Between(start, value, share))));
        EndCount(counter, value);
    }

    private IEnumerator<Wait> Fly(CurrencyField counter, float duration, int increment, Vector2 start, int count)
    {
        counter.BeginCount();
        var coins = Enumerable.Range(0, count).Select(_ => Launch(counter, start)).ToList();
        yield return Wait.Frame;

        var (current, target) = (counter.DisplayedValue, int.CreateSaturating((long)counter.DisplayedValue + increment));
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            foreach (var (coin, path) in coins)
                path.Update(elapsed / duration, coin);

            var remaining = 1 - elapsed / duration;
            if (remaining <= CountingFraction)
                Set(counter, Between(current, target, 1 - remaining / CountingFraction));
            yield return Wait.Frame;
        }

        EndCount(counter, target);
        coins.ForEach(flown => flown.Coin.Owner.Destroy());
    }

    /// <summary>
    /// The last count running ends on the wallet's own amount: counts that overlapped each started from a stale number, and a
    /// spend made while coins still fly is above the shown number, so it is not counted down.
    /// </summary>
    private void EndCount(CurrencyField counter, int value) =>
        Set(counter, counter.EndCount() && PlayerState.IsValid() ? Held(counter) : value);

    private (RectTransform Coin, AnimationData Path) Launch(CurrencyField counter, Vector2 start)
    {
        var scatter = Rng.Shared.InsideUnitCircle();
        var from = start + SpawnRadius * scatter;
        var path = new AnimationData(from);
        path.AddKey(new(Rng.Shared.Range(0, LongestWait), from, InterpolationType.Linear));
        path.AddKey(new(BurstTime, from + BurstRadius * scatter, InterpolationType.OutBack));
        path.AddKey(new(FlyInTime, RetrieveCenterPositionFromRect(counter.icon!.RectTransform), InterpolationType.Linear));
        return (GenerateIconItem(RetrieveIconSprite(counter.currencyType), from), path);
    }
}
