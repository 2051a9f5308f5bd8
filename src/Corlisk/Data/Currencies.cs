namespace Corlisk;

/// <summary>The game's two currencies, their save keys and the wallet that holds them.</summary>
public static class Currencies
{
    public enum CurrencyType { Unknown = -1, Dollars = 0, Gold = 1 }

    public static CurrencyType[] CurrencyTypes => Enum.GetValues<CurrencyType>();

    /// <summary>The preference key of a currency.</summary>
    /// <remarks>
    /// The name is joined rather than interpolated: interpolating an enum compiles the formatting of that enum on its first call,
    /// which the start's first reading of the wallet made on the way to the first frame.
    /// </remarks>
    public static string GetId(CurrencyType type) =>
        type == CurrencyType.Unknown ? "UNKNOWN" : string.Concat("CURRENCY_", type.ToString(), "_ID").ToUpperInvariant();

    /// <summary>An amount of one currency.</summary>
    public record struct CurrencyValue(CurrencyType Type, int Value);

    /// <summary>A wallet: one amount of each real currency, never negative.</summary>
    public sealed class CurrencyContainer
    {
        private readonly CurrencyValue[] values;

        public CurrencyContainer() => values = Array.ConvertAll(
            Array.FindAll(CurrencyTypes, type => type != CurrencyType.Unknown), type => new CurrencyValue(type, 0));

        public CurrencyContainer(CurrencyContainer other) => values = other.Values;

        public CurrencyValue[] Values => [.. values];

        public int GetValue(CurrencyType type) => IndexOf(type) is >= 0 and var index ? values[index].Value : 0;

        public void SetValue(CurrencyType type, int value)
        {
            if (value < 0)
                Journal.Error($"Trying to set invalid value for currency : [val:{value}:{type}]");
            else if (IndexOf(type) is >= 0 and var index)
                values[index].Value = value;
        }

        /// <summary>A sum beyond the largest amount stops there, so that a full wallet keeps what it holds.</summary>
        public void Add(CurrencyType type, int amount) => SetValue(type, int.CreateSaturating((long)GetValue(type) + amount));

        public bool CanPay(CurrencyType type, int amount) => GetValue(type) >= amount;

        /// <summary>Takes the amount if it is there. A negative one is refused, since it would pay the buyer.</summary>
        public bool Spend(CurrencyType type, int amount)
        {
            if (amount < 0 || !CanPay(type, amount))
                return false;

            Add(type, -amount);
            return true;
        }

        private int IndexOf(CurrencyType type)
        {
            for (var index = 0; index < values.Length; index++)
            {
                if (values[index].Type == type)
                    return index;
            }

            return -1;
        }
    }
}
