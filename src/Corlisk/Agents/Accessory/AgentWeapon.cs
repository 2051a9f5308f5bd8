namespace Corlisk;

/// <summary>An agent's gun: it flashes and bangs, and tumbles when dropped.</summary>
public class AgentWeapon : AgentAccessory
{
    /// <summary>Radians a second at which a dropped gun rolls, so that it lands on its side.</summary>
    private const float TumbleSpeed = 3;

    /// <summary>Empty or "None" for silence.</summary>
    public string shootAudioEvent = "Sfx_Weapons_TommyGun_Shoot";

    public ParticleSystem? muzzleFlashParticles;

    public Vector3 BarrelFrontPosition => (muzzleFlashParticles?.Transform ?? Transform).Position;

    private Body? Body => field ??= Find<Body>();

    public void Shoot()
    {
        muzzleFlashParticles?.Play();
        if (shootAudioEvent != "None")
            Sfx.PlayAt(shootAudioEvent, Transform.Position);
    }

    protected virtual void OnWeaponAwake()
    {
    }

    protected override void OnWake() => OnWeaponAwake();

    protected override void OnAttached()
    {
        Body?.IsKinematic = true;
        Body?.smoothing = BodySmoothing.None;
    }

    protected override void OnDetached()
    {
        if (Body is null)
            return;

        Transform.SetParent(Manager.Transform);
        Body.IsKinematic = false;
        Body.smoothing = BodySmoothing.Extrapolate;
        Body.AngularVelocity = Transform.Forward * TumbleSpeed;
    }
}
