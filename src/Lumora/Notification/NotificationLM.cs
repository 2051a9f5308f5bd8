using System.Globalization;

namespace Lumora;

/// <summary>A row of a notification list: what to say, and how long from now.</summary>
public sealed record NotificationLM(int id, string title, string body, int hours, int minutes, int seconds, string category)
{
    private const int FieldCount = 7;

    /// <summary>Reads comma-separated rows, skipping a header and short rows. A field that is no number reads as 0.</summary>
    public static List<NotificationLM> ParseCsv(string csv)
    {
        var rows = csv.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(',')).ToList();
        var hasHeader = rows is [[var firstId, ..], ..] && Number(firstId) is null;
        return [.. rows.Skip(hasHeader ? 1 : 0).Where(fields => fields.Length >= FieldCount).Select(FromFields)];
    }

    public override string ToString() =>
        $"id = {id} Title = {title} Body = {body} hours = {hours} minutes = {minutes} seconds = {seconds} category = {category}";

    private static NotificationLM FromFields(string[] fields) => new(
        Number(fields[0]) ?? 0, fields[1], fields[2].Replace("\"", ""),
        Number(fields[3]) ?? 0, Number(fields[4]) ?? 0, Number(fields[5]) ?? 0, fields[6]);

    private static int? Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : null;
}
