namespace Halvorn.Character;

/// <summary>An animated bone and its physical copy, which follows it unless the copy's part is limp.</summary>
public sealed class RagdollBone(Transform animatedBone, Transform targettedBone, RiggedBodyPart? riggedBodyPart)
{
    private LocalPose lerpStart;
    private float lerpValue = 1;
    private float lerpTime;

    public RiggedBodyPart? BodyPart => riggedBodyPart;

    /// <summary>Brings the copy back from where it is now, over so many seconds.</summary>
    public void StartLerp(float timeToLerp)
    {
        if (riggedBodyPart is null || timeToLerp <= 0)
            return;

        lerpStart = LocalPose.Of(targettedBone);
        lerpValue = 0;
        lerpTime = timeToLerp;
    }

    public void UpdateBone(float deltaTime)
    {
        if (riggedBodyPart is { IsRagdoll: true })
            return;

        var pose = LocalPose.Of(animatedBone);
        if (lerpValue < 1)
        {
            lerpValue += deltaTime / lerpTime;
            pose = lerpStart.Towards(pose, lerpValue);
        }

        pose.ApplyTo(targettedBone);
    }
}
