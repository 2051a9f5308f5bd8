/*
 * Looks currencies up in a table and falls back on an Unknown entry, whose labels then come from
 * the enum's own text.
 */
namespace Corlisk;

/// <summary>How the currencies are shown beside prices.</summary>
public sealed class CurrenciesData : GlobalSettings<CurrenciesData>
{
    public CurrencyData[] currenciesData = [];
    public Sprite? defaultIcon;

    /// <summary>
    /// The first matching row wins; without one, the result's type is Unknown, not the currency
    /// asked for.
    /// </summary>
    public CurrencyData RetrieveCurrencyData(Currencies.CurrencyType currency) =>
        currenciesData.FirstOrDefault(data => data.type == currency, Default());

    public CurrencyData Default() => new() { type = Currencies.CurrencyType.Unknown, icon = defaultIcon };

    /// <summary>The icon, name and short code of one currency.</summary>
    public struct CurrencyData
    {
        public Currencies.CurrencyType type;
        public Sprite? icon;
        public string? name;
        public string? code;

        public readonly string Name => string.IsNullOrEmpty(name) ? type.ToString() : name;
        /// <summary>
        /// Unknown without a code gives "UNK"; type text under three characters would throw.
        /// </summary>
        public readonly string Code => string.IsNullOrEmpty(code) ? type.ToString()[..3].ToUpperInvariant() : code;
    }
}
