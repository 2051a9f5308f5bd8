namespace Corlisk.Content;

/// <summary>Where a right-handed shooter's left hand goes, in the frame of the gun's grip.</summary>
internal static class GunHolds
{
    extension(GunHold hold)
    {
        public Vector3 Support => hold switch
        {
            GunHold.Pistol => new Vector3(-0.06f, -0.035f, 0.005f),
            GunHold.Heavy => new Vector3(0, 0.005f, 0.3f),
            _ => new Vector3(0, 0.005f, 0.28f),
        };

        /// <summary>A bolt-action rifle hangs from this hand, which therefore lies straight along it.</summary>
        public Vector3 SupportAngles => hold == GunHold.BoltAction ? default : new Vector3(-22, 32, 0);
    }
}
