/*
 * Holds six revenue values as an immutable struct, with a builder that sets them by name. Each
 * setter swaps the builder's scenario for a changed one through With and returns the builder, so
 * calls chain in any order.
 */
namespace Lumora;

/// <summary>The revenue state that <see cref="LMFacebookUnitTest"/> compares.</summary>
public readonly record struct Scenario(
    int expectedImpressionCounter, double expectedAggregatedRevenue, int expectedRevenueEventFrequency,
    double expectedRevenueAmountMultiplier, double expectedRevenueAmountIncrementer, double expectedRevMinValue)
{
    public sealed class Builder
    {
        /// <summary>
        /// Starts with all values 0, so one that is not set is expected to be 0, even the
        /// multiplier, which RevenueScaling starts at 1.
        /// </summary>
        private Scenario scenario;

        public Builder SetExpectedImpressionCounter(int value) => With(scenario with { expectedImpressionCounter = value });

        public Builder SetExpectedAggregatedRevenue(double value) => With(scenario with { expectedAggregatedRevenue = value });

        public Builder SetExpectedRevenueEventFrequency(int value) => With(scenario with { expectedRevenueEventFrequency = value });

        public Builder SetExpectedRevenueAmountMultiplier(double value) => With(scenario with { expectedRevenueAmountMultiplier = value });

        public Builder SetExpectedRevenueAmountIncrementer(double value) =>
            With(scenario with { expectedRevenueAmountIncrementer = value });

        public Builder SetExpectedRevMinValue(double value) => With(scenario with { expectedRevMinValue = value });

        /// <summary>
        /// Returns a copy, since Scenario is a struct: later setters leave it unchanged.
        /// </summary>
        public Scenario Build() => scenario;

        private Builder With(Scenario changed)
        {
            scenario = changed;
            return this;
        }
    }
}
