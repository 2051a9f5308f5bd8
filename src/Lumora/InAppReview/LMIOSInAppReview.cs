namespace Lumora;

/// <summary>The review module of iOS, which does nothing on the target platform.</summary>
public sealed class LMIOSInAppReview : LMInAppReviewAbstract<LMIOSInAppReview, LMIOSInAppReviewSettings>
{
    protected override string EventName => "IOSInAppReview";

    protected override string RemoteConfigKey => "LMIOSInAppReview";

    protected override bool HasStore => false;
}
