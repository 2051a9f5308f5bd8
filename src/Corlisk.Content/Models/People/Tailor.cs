using static Corlisk.Content.Skeleton;
using static Engine.HumanBone;

namespace Corlisk.Content;

/// <summary>Models a body in its clothes, from the collar down.</summary>
internal sealed class Tailor(MeshBuilder mesh, Physique build, Clothes clothes, Color skin)
{
    /// <summary>Between these heights the breast and the back are flat, so that lapels and straps lie on them.</summary>
    private const float Ribs = 1.1f, Collarbone = 1.4f;

    private static readonly Vector2[] trunk = Section.Chamfered(0.6f);

    private readonly Vector2[] limb = mesh.Coarse ? Section.Round(6) : Section.Round(8);
    private readonly bool sleeved = clothes.Garment is Garment.Jacket or Garment.LongCoat;

    /// <summary>Builds on the breast, with x across, y up from the ribs and z out of the cloth.</summary>
    public static MeshBuilder.Scope OnBreast(MeshBuilder mesh, Physique build)
    {
        var slope = MathF.Atan2(build.Chest - RibDepth(build), Collarbone - Ribs) * Maths.RadToDeg;
        return mesh.On(On(UpperChest)).At(new Vector3(0, Ribs, RibDepth(build)), new Vector3(slope, 0, 0));
    }

    /// <summary>Builds on the back, as <see cref="OnBreast"/> does on the breast.</summary>
    public static MeshBuilder.Scope OnBack(MeshBuilder mesh, Physique build) =>
        mesh.On(On(UpperChest)).At(new Vector3(0, Ribs, -build.Chest), new Vector3(0, 180, 0));

    public void Dress()
    {
        Body();
        Collar();
        using (OnBreast(mesh, build))
            Breast();

        using (OnBack(mesh, build))
            Back();

        Side(RightUpperArm, RightLowerArm, RightHand, RightUpperLeg, RightLowerLeg, RightFoot);
        using (mesh.Mirrored())
            Side(LeftUpperArm, LeftLowerArm, LeftHand, LeftUpperLeg, LeftLowerLeg, LeftFoot);
    }

    private static float RibDepth(Physique build) => MathF.Max(build.Chest, build.Belly) + 0.005f;

    private void Side(HumanBone upperArm, HumanBone forearm, HumanBone hand, HumanBone thigh, HumanBone shin, HumanBone foot)
    {
        using (mesh.At(new Vector3(build.Shoulder, 0, 0)))
        {
            Arm(upperArm, forearm);
            Fist(hand);
        }

        using (mesh.At(RestPosition(RightFoot) with { Y = 0 }))
        {
            Leg(thigh, shin, foot);
            Shoe(foot);
        }

        if (clothes.Garment == Garment.LongCoat)
            CoatTail(thigh);
    }

    private void Body()
    {
        var hips = MathF.Max(build.Waist + 0.01f, 0.13f + 0.095f * build.Limbs);
        var top = clothes.Garment == Garment.Braces ? clothes.Shirt : clothes.Cloth;
        Ring[] lower = sleeved
            ? [Slice(0.76f, hips + 0.02f, build.Belly + 0.005f, On(Hips), top), Slice(0.99f, build.Waist, build.Belly, Across(Spine))]
            :
            [
                Slice(0.76f, hips - 0.02f, build.Belly * 0.8f, On(Hips), clothes.Trousers),
                Slice(0.92f, build.Waist + 0.008f, build.Belly, On(Hips), Dye.Leather),
                Slice(0.97f, build.Waist, build.Belly, Across(Spine), top),
            ];
        mesh.Loft(trunk,
        [
            .. lower,
            Slice(Ribs, float.Lerp(build.Waist, build.Shoulder, 0.3f), RibDepth(build), Across(UpperChest, 0.25f)),
            Slice(Collarbone, build.Shoulder + 0.005f, build.Chest, On(UpperChest)),
            new Ring(1.47f, build.Shoulder * 0.76f, build.Chest * 0.72f, Z: -0.012f) { Skin = On(UpperChest) },
        ]);

        mesh.On(Across(Spine)).Paint(sleeved ? Dye.Darker(clothes.Lapels, 0.4f) : Dye.Brass);
        if (sleeved)
            mesh.Box(new(0, 1, build.Belly), new(0.032f, 0.032f, 0.02f));
        else
            mesh.Box(new(0, 0.945f, build.Belly), new(0.07f, 0.055f, 0.02f));

        if (sleeved && !mesh.Coarse)
            JacketDetails();
    }

    private Ring Slice(float y, float halfWidth, float front, Skin bones, Color? color = null) =>
        new(y, halfWidth, (front + build.Chest) / 2, Z: (front - build.Chest) / 2) { Skin = bones, Color = color };

    /// <summary>Pocket flaps, the opening in front, and a half belt over the vent behind.</summary>
    private void JacketDetails()
    {
        var (seam, front) = (Dye.Darker(clothes.Cloth, 0.3f), build.Belly + 0.003f);
        mesh.On(On(Hips)).Paint(seam).Box(new(0, 0.84f, -build.Chest), new(0.01f, 0.16f, 0.008f));
        using (mesh.At(new Vector3(0, 0, front)))
            mesh.Extrude(0.008f, 0, (-0.035f, 0.76f), (0.035f, 0.76f), (0, 0.93f));

        mesh.Paint(Dye.Darker(clothes.Cloth, 0.14f))
            .BothSides(m => m.Box(new(build.Waist * 0.47f, 0.88f, front), new(0.085f, 0.028f, 0.02f)));
        mesh.On(Across(Spine)).Box(new(0, 1, -build.Chest), new(build.Waist * 1.2f, 0.05f, 0.022f));
        mesh.Paint(Dye.Brass).BothSides(m => m.Box(new(build.Waist * 0.42f, 1, -build.Chest), new(0.024f, 0.024f, 0.036f)));
    }

    private void Collar()
    {
        var neck = 0.075f * build.Jaw;
        mesh.On(On(UpperChest)).Paint(clothes.Shirt)
            .Loft(limb, new(1.44f, neck + 0.04f, neck + 0.045f), new(1.51f, neck + 0.018f, neck + 0.02f));
        if (sleeved && !mesh.Coarse)
            mesh.Paint(clothes.Lapels)
                .Loft(limb, new(1.45f, neck + 0.075f, 0.085f, Z: -0.05f), new(1.515f, neck + 0.045f, 0.075f, Z: -0.045f));
    }

    private void Breast()
    {
        if (clothes.Garment == Garment.Braces)
        {
            mesh.Paint(clothes.Cloth).BothSides(m => Strap(m, 0.1f, 0.12f));
            Patch(skin, 0.004f, (0, 0.22f), (0.06f, 0.34f), (-0.06f, 0.34f));
            return;
        }

        Patch(clothes.Shirt, 0.004f, (0, -0.02f), (0.092f, 0.345f), (-0.092f, 0.345f));
        Necktie();
        if (sleeved)
            mesh.BothSides(_ =>
                Patch(clothes.Lapels, 0.018f, (0, -0.06f), (0.15f, 0.235f), (0.115f, 0.25f), (0.135f, 0.33f), (0.078f, 0.35f)));
        else
            mesh.Paint(Dye.Brass).Box(new(0, -0.05f, 0), new(0.026f, 0.026f, 0.024f));
    }

    private void Necktie()
    {
        if (clothes.BowTie)
        {
            mesh.BothSides(_ => Patch(clothes.Tie, 0.026f, (-0.012f, 0.3f), (0.07f, 0.26f), (0.07f, 0.34f)));
            return;
        }

        Patch(clothes.Tie, 0.011f, (0, 0.02f), (0.032f, 0.11f), (0.013f, 0.29f), (-0.013f, 0.29f), (-0.032f, 0.11f));
        Patch(Dye.Darker(clothes.Tie, 0.12f), 0.022f, (0, 0.265f), (0.032f, 0.335f), (-0.032f, 0.335f));
    }

    private void Back()
    {
        if (clothes.Garment == Garment.Braces)
            mesh.Paint(clothes.Cloth).BothSides(m => Strap(m, -0.08f, 0.12f));
        else
            mesh.Paint(Dye.Darker(clothes.Cloth, 0.14f)).Box(new(0, 0.15f, 0), new(0.008f, 0.3f, 0.006f));
    }

    private static void Strap(MeshBuilder mesh, float from, float to)
    {
        using (mesh.At(new Vector3(0, 0, -0.042f)))
            mesh.Extrude(0.1f, 0, (from - 0.022f, -0.14f), (from + 0.022f, -0.14f), (to + 0.022f, 0.35f), (to - 0.022f, 0.35f));
    }

    /// <summary>A piece of cloth that stands proud of the breast, and reaches back far enough to meet the slope of the shoulders.</summary>
    private void Patch(Color color, float proud, params (float X, float Y)[] outline)
    {
        using (mesh.At(new Vector3(0, 0, proud - 0.04f)))
            mesh.Paint(color).Extrude(0.08f, 0, outline);
    }

    private void Arm(HumanBone upperArm, HumanBone forearm)
    {
        var sleeve = sleeved ? clothes.Cloth : clothes.Shirt;
        Ring[] lower = clothes.Garment == Garment.Braces
            ? [Tube(0.81f, 0.05f, On(forearm), skin), Tube(1.02f, 0.073f, On(forearm)), Tube(1.09f, 0.07f, Across(forearm)),
                Tube(1.1f, 0.088f, Across(forearm), sleeve)]
            : [Tube(0.815f, 0.058f, On(forearm), clothes.Shirt), Tube(0.85f, 0.059f, On(forearm), sleeve), Tube(0.85f, 0.069f, On(forearm)),
                .. Fine(Tube(1.02f, 0.078f, On(forearm))), Tube(1.09f, 0.082f, Across(forearm)) with { HalfDepth = 0.108f * build.Limbs }];
        var cap = Tube(1.45f, 0.062f, Across(upperArm, 0.6f)) with { X = -0.028f };
        mesh.Loft(limb, [.. lower, .. Fine(Tube(1.2f, 0.084f, On(upperArm))), Tube(1.39f, 0.095f, On(upperArm)), cap]);
    }

    private void Fist(HumanBone hand)
    {
        var size = float.Lerp(1, build.Limbs, 0.6f);
        using (mesh.At(new Vector3(0, RestPosition(hand).Y + Palm.Y, 0), scale: new Vector3(size)))
        {
            mesh.On(On(hand)).Paint(clothes.Gloves ?? skin).Box(default, new(0.105f, 0.14f, 0.125f), 0.026f, taper: 0.86f);
            if (!mesh.Coarse)
                mesh.Box(new(-0.04f, -0.012f, 0.052f), new(0.045f, 0.09f, 0.045f), 0.012f);
        }
    }

    private void Leg(HumanBone thigh, HumanBone shin, HumanBone foot) => mesh.Paint(clothes.Trousers).Loft(limb,
    [
        Tube(0.105f, 0.088f, Across(foot, 0.3f)),
        .. Fine(Tube(0.37f, 0.088f, On(shin))),
        Tube(0.46f, 0.1f, Across(shin), clothes.Garment == Garment.LongCoat ? clothes.Cloth : null),
        .. Fine(Tube(0.56f, 0.1f, On(thigh))),
        Tube(0.86f, 0.112f, Across(thigh, 0.3f)) with { X = -0.008f },
    ]);

    private void Shoe(HumanBone foot)
    {
        var width = 0.074f * float.Lerp(1, build.Limbs, 0.7f);
        mesh.On(On(foot)).Loft(mesh.Coarse ? limb : Section.Chamfered(0.55f),
            new(0, width, 0.16f, Z: 0.06f) { Color = clothes.Shoes },
            new(0.06f, width, 0.152f, Z: 0.057f),
            new(0.088f, width * 0.92f, 0.108f, Z: 0.022f) { Color = clothes.Spats ?? clothes.Shoes },
            new(0.14f, width * 0.8f, 0.07f));
    }

    /// <summary>Each half of a long coat swings with its thigh.</summary>
    private void CoatTail(HumanBone thigh)
    {
        var half = MathF.Max(build.Waist + 0.03f, 0.15f + 0.095f * build.Limbs) / 2;
        var top = Slice(0.84f, half, build.Belly, On(Hips)) with { X = half - 0.015f };
        var hem = new Ring(0.45f, half + 0.03f, top.HalfDepth + 0.03f, half + 0.03f, top.Z) { Skin = Across(thigh, 0.06f) };
        mesh.Paint(clothes.Cloth).Loft(trunk, hem, top);
    }

    /// <summary>A ring that a coarse body goes without.</summary>
    private Ring[] Fine(Ring ring) => mesh.Coarse ? [] : [ring];

    private Ring Tube(float y, float radius, Skin bones, Color? color = null) =>
        new(y, radius * build.Limbs, radius * build.Limbs * 1.06f) { Skin = bones, Color = color };
}
