namespace Corlisk;

public sealed partial class CurrencyPanel
{
    /// <summary>The counter of one currency.</summary>
    public sealed class CurrencyField
    {
        public Currencies.CurrencyType currencyType = Currencies.CurrencyType.Unknown;
        public Label? amount;

        /// <summary>Coins look like it and fly to it.</summary>
        public Image? icon;

        /// <summary>Played when coins set off; none when empty.</summary>
        public string audioEventId = "";

        private int runningCounts;
        private int cachedValue;

        public int DisplayedValue => cachedValue;

        public bool IsValid => amount is not null && icon is not null && currencyType != Currencies.CurrencyType.Unknown;

        public void Set(int value, bool formatOverflow, int overflowCount)
        {
            amount?.Text = formatOverflow ? RoundFormat(value, overflowCount) : $"{value}";
            cachedValue = value;
        }

        internal void BeginCount() => runningCounts++;

        /// <summary>Returns whether no other count of this field is still running.</summary>
        internal bool EndCount() => --runningCounts == 0;
    }

    /// <summary>One leg of a coin's path. Its duration is a fraction of the whole flight.</summary>
    public readonly record struct AnimationKey(float Duration, Vector2 Target, InterpolationType Easing)
    {
        public Vector2 Lerp(Vector2 from, float value) => Interpolation.Interpolate(from, Target, value, Easing);
    }

    /// <summary>A coin's path, in the panel's space.</summary>
    public sealed class AnimationData(Vector2 start)
    {
        private List<AnimationKey> keys = [];

        public void AddKey(AnimationKey key)
        {
            keys.Add(key);
            Squeeze();
        }

        /// <summary>Shortens the legs in proportion if together they outlast the flight.</summary>
        public void Squeeze()
        {
            if (keys.Sum(key => key.Duration) is > 1 and var total)
                keys = keys.ConvertAll(key => key with { Duration = key.Duration / total });
        }

        /// <summary>Places the coin on its path, or hides it once it has arrived.</summary>
        public void Update(float normalizedElapsed, RectTransform target)
        {
            var from = start;
            foreach (var key in keys)
            {
                if (normalizedElapsed < key.Duration)
                {
                    target.LocalPosition = key.Lerp(from, normalizedElapsed / key.Duration).WithZ();
                    return;
                }

                normalizedElapsed -= key.Duration;
                from = key.Target;
            }

            target.Owner.SetActive(false);
        }
    }
}
