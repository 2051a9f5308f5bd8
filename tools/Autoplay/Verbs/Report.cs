using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corlisk.Autoplay;

/// <summary>What a verb found. It ends the output as one line of JSON.</summary>
public abstract record Report
{
    /// <summary>The errors and exceptions that were logged.</summary>
    public int Errors { get; init; }

    /// <summary>Prints the report, and gives the exit code.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
    public int Print()
    {
        Console.WriteLine(JsonSerializer.Serialize(this, GetType(), JsonSerializerOptions.Web));
        return Errors == 0 && IsComplete() ? 0 : 1;
    }

    /// <summary>Prints each different error of a launch once, and counts them all.</summary>
    public static int CountErrors(HeadlessHost host)
    {
        foreach (var error in host.Errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine(error);
        return host.Errors.Count;
    }

    /// <summary>The value below which the given share of them lies, rounded.</summary>
    public static double Percentile(IEnumerable<double> values, double share, int digits)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)(share * (sorted.Length - 1))], digits);
    }

    /// <summary>Says where the player got stuck.</summary>
    public static void DescribeScreen() => Console.Error.WriteLine(
        $"Stuck in {Scenes.Active} ({LevelInstance.Existing?.CurrentState})." +
        $"\n  Controls: {string.Join(", ", OnScreen.Controls.Where(OnScreen.CanPress).Select(control => control.Owner.Name))}" +
        $"\n  Texts: {string.Join(" | ", OnScreen.Texts)}" +
        $"\n  Opponents: {string.Join(", ", Target.Opponents().Select(agent => $"{agent.Owner.Name} at {agent.Transform.Position:0.0}"))}");

    protected virtual bool IsComplete() => true;
}
