using Engine.Headless;

namespace Halvorn.Sample;

/// <summary>Runs samples with no window, each in a launch of its own, with every frame drawn.</summary>
public static class Check
{
    /// <summary>Prints a line for each sample and a count of them all. Gives the exit code: 0 when none logged an error.</summary>
    public static int Run(IEnumerable<Sample> samples, float seconds)
    {
        var (passed, failed) = (0, 0);
        foreach (var sample in samples)
        {
            var name = sample.Name;
            try
            {
                var frames = Launch.Fresh(host =>
                {
                    Sample.Named(name).Start();
                    var count = 0;
                    for (; count * host.FrameTime < seconds; count++)
                    {
                        host.Step();
                        host.Draw();
                    }

                    return count;
                });
                Console.WriteLine($"{name,-16}{frames} frames");
                passed++;
            }
            catch (Exception error)
            {
                Console.WriteLine($"{name,-16}FAILED: {error.Message}");
                failed++;
            }
        }

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
