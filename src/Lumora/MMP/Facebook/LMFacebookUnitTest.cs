/*
 * Runs the inherited revenue module in a scene and logs under a test tag. It logs the result of
 * the start by itself, while CheckConditions has to be called after the impression to compare the
 * live values with the expected ones. Only differences are logged, so a matching comparison is
 * silent.
 */
namespace Lumora;

/// <summary>Stands in a scene in place of <see cref="LMFacebook"/>, and logs whether that starts and counts as it should.</summary>
public sealed class LMFacebookUnitTest : LMFacebook
{
    /// <summary>Expects the default remote values, and one impression that paid nothing.</summary>
    public void CheckConditions() => CompareScenarios(
        new(ImpressionCounter, AggregatedRevenue, Scaling.Frequency, Scaling.Multiplier, Scaling.Incrementer, RevMinValue),
        new Scenario.Builder()
            .SetExpectedImpressionCounter(1)
            .SetExpectedAggregatedRevenue(0)
            .SetExpectedRevenueEventFrequency(1)
            .SetExpectedRevenueAmountMultiplier(1)
            .SetExpectedRevenueAmountIncrementer(0)
            .SetExpectedRevMinValue(0.01)
            .Build());

    /// <summary>
    /// With nothing stored and one impression of 0 USD, the revenue stays below the 0.01 minimum,
    /// so no report is made and the counter remains 1 instead of returning to 0.
    /// </summary>
    public void CompareScenarios(Scenario currentScenario, Scenario expectedScenario)
    {
        Compare("Impression counter", scenario => scenario.expectedImpressionCounter);
        Compare("Aggregated revenue", scenario => scenario.expectedAggregatedRevenue);
        Compare("Revenue event frequency", scenario => scenario.expectedRevenueEventFrequency);
        Compare("Revenue amount multiplier", scenario => scenario.expectedRevenueAmountMultiplier);
        Compare("Revenue amount incrementer", scenario => scenario.expectedRevenueAmountIncrementer);
        Compare("Revenue min value", scenario => scenario.expectedRevMinValue);

        void Compare(string name, Func<Scenario, double> value)
        {
            // Compares exactly, which suits values that are assigned rather than summed; added
            // revenues could differ in the last bits.
            if (value(currentScenario) != value(expectedScenario))
                LogTest(name + " is not as expected");
        }
    }

    protected override void InitializeCallbacks()
    {
        // Subscribed before the base registrations, so that a completion during them would still
        // be heard.
        Callbacks.OnInitialized += StartTest;
        base.InitializeCallbacks();
    }

    private void StartTest(bool initialized) =>
        LogTest(initialized ? "Facebook module initialized successfully" : "Facebook module failed to initialize");

    private void LogTest(string message) => Log("[UnitTest]" + message);
}
