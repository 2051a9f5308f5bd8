/*
 * Carries the attribution details as text, each empty until set. The nested builder creates its
 * one object up front, and each setter writes straight into it through With, which runs the
 * assignment at once and returns the builder.
 */
namespace Lumora;

/// <summary>The campaign that brought the player.</summary>
public sealed class LMAttributionInfo
{
    public string network { get; set; } = "";

    public string adgroup { get; set; } = "";

    public string campaign { get; set; } = "";

    public string creative { get; set; } = "";

    public string trackerName { get; set; } = "";

    public string trackerToken { get; set; } = "";

    public sealed class Builder
    {
        private readonly LMAttributionInfo info = new();

        public Builder SetNetwork(string value) => With(() => info.network = value);

        public Builder SetAdGroup(string value) => With(() => info.adgroup = value);

        public Builder SetCampaign(string value) => With(() => info.campaign = value);

        public Builder SetCreative(string value) => With(() => info.creative = value);

        public Builder SetTrackerName(string value) => With(() => info.trackerName = value);

        public Builder SetTrackerToken(string value) => With(() => info.trackerToken = value);

        /// <summary>
        /// Hands out the builder's own object, not a copy: a setter called after Build still
        /// changes it, and a second Build returns the same one.
        /// </summary>
        public LMAttributionInfo Build() => info;

        private Builder With(Action set)
        {
            set();
            return this;
        }
    }
}
