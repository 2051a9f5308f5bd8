/*
 * Asks a web service where the player is and tests the answer against lists of country codes.
 * GetLocalisationCode builds the address, and Read turns the answer into a Location or hands the
 * reason to Failure, which logs it and gives an empty one. An empty location matches none of the
 * rules.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Tools.Utils;

/// <summary>Looks the player's country up, and knows which privacy rules hold there.</summary>
public static class LocalisationUtils
{
    private const int MaxAnswerLength = 16 * 1024;

    private static readonly string[] gdprCountries =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    ];

    public static IReadOnlyList<string> GetCountryCodesGDPR() => gdprCountries;

    /// <summary>
    /// Outside the list only US with the region CA counts; US with NY is false.
    /// </summary>
    public static bool isGDPRApplied(Location location) => gdprCountries.Contains(location.countryCode) || location is ("US", "CA");

    public static bool isEEA(Location location) =>
        location.countryCode is "LI" or "NO" or "IS" or "CH" || gdprCountries.Contains(location.countryCode);

    /// <summary>Always answers, on a later frame: with an empty location when the lookup fails.</summary>
    public static void GetLocalisationCode(Action<Location> callback)
    {
        var key = Uri.EscapeDataString(LMMainSettings.Current.LocationKey);
        var address = WebUtils.Join(LMMainSettings.Current.LocationAddress, "/json/?key=" + key);
        // An empty address still goes through the request, so that the callback comes later in
        // that case too.
        Http.Get(address, response => callback(address.Length == 0 ? new Location() : Read(response, key)));
    }

    private static Location Read(HttpAnswer response, string key)
    {
        try
        {
            // The error may quote the address, so the key is masked in its escaped form, as it
            // stands there.
            if (!response.Succeeded)
                return Failure(Secrets.Scrub(response.Error ?? "", key));

            return response.Text.Length <= MaxAnswerLength && JsonNodeHelpers.Parse(response.Text) is JsonObject answer
                ? new Location(JsonNodeHelpers.Text(answer["countryCode"]), JsonNodeHelpers.Text(answer["region"]))
                : Failure("The answer is not a location.");
        }
        catch (JsonException exception)
        {
            return Failure(exception.Message);
        }
    }

    private static Location Failure(string reason)
    {
        Journal.Error("An error happened when trying to get country code : " + reason);
        return new Location();
    }
}
