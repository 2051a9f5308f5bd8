namespace Corlisk.Content;

/// <summary>Models a head.</summary>
internal sealed class Portraitist(MeshBuilder mesh, Face face, float jaw)
{
    /// <summary>The face is flat at this depth, from the chin to the hairline.</summary>
    public const float Front = 0.15f;

    public const float EyeHeight = 1.672f, EyeSpacing = 0.056f, MouthHeight = 1.562f;

    private static readonly Vector2[] skull =
        [new(1, -0.45f), new(1, 0.42f), new(0.66f, 1), new(-0.66f, 1), new(-1, 0.42f), new(-1, -0.45f), new(-0.5f, -1), new(0.5f, -1)];

    public void Model()
    {
        mesh.On(Skeleton.On(HumanBone.Head));
        var chin = face.Beard switch
        {
            Face.Whiskers.Stubble => Color.Lerp(face.Skin, face.Hair, 0.28f),
            Face.Whiskers.Beard => face.Hair,
            _ => face.Skin,
        };
        mesh.Loft(skull,
            new(1.485f, 0.085f * jaw, 0.1f, Z: 0.03f) { Color = chin },
            new(1.53f, 0.125f * jaw, 0.13f, Z: Front - 0.13f),
            new(1.61f, 0.147f * MathF.Sqrt(jaw), Front) { Color = face.Skin },
            new(1.765f, 0.146f, Front),
            new(1.82f, 0.115f, 0.12f),
            new(1.845f, 0.06f, 0.065f));
        Hair();
        Nose();
        Mouth();
        mesh.BothSides(_ => HalfFace());
    }

    private void Hair()
    {
        mesh.Paint(face.Hair);
        if (face.Style == Face.Hairstyle.Bald)
        {
            mesh.Loft(skull, new(1.62f, 0.14f, 0.07f, Z: -0.088f), new(1.72f, 0.16f, 0.085f, Z: -0.08f));
            return;
        }

        Ring[] sides = face.Style == Face.Hairstyle.Bob
            ? [new(1.53f, 0.165f, 0.12f, Z: -0.04f), new(1.59f, 0.195f, 0.15f, Z: -0.04f), new(1.735f, 0.17f, 0.145f, Z: -0.03f)]
            : [new(1.575f, 0.135f, 0.06f, Z: -0.097f), new(1.68f, 0.168f, 0.1f, Z: -0.072f), new(1.745f, 0.159f, 0.135f, Z: -0.03f)];
        mesh.Loft(skull, [.. sides, new(1.772f, 0.151f, 0.156f), new(1.83f, 0.12f, 0.128f), new(1.86f, 0.062f, 0.072f)]);
    }

    private void Nose()
    {
        var size = face.Nose;
        mesh.Paint(Color.Lerp(face.Skin, Dye.Scarlet, 0.1f)).Loft(Section.Square,
            new(1.606f, 0.019f * size, 0.03f * size, Z: Front),
            new(1.622f, 0.025f * size, 0.046f * size, Z: Front),
            new(1.69f, 0.011f, 0.008f, Z: Front));
    }

    private void Mouth()
    {
        const float y = MouthHeight;
        if (face.Lipstick is { } lipstick)
            Mark(lipstick, 0.002f, (-0.036f, y + 0.008f), (0, y - 0.016f), (0.036f, y + 0.008f), (0, y + 0.017f));
        else
            Mark(Dye.Darker(Dye.Wine, 0.5f), 0.002f, (-0.036f, y), (0.012f, y - 0.009f), (0.046f, y + Smirk), (0, y + 0.004f));

        if (face.Beard == Face.Whiskers.Beard)
            Relief(0.05f, (-0.06f, 1.54f), (-0.035f, 1.46f), (0, 1.435f), (0.035f, 1.46f), (0.06f, 1.54f));
    }

    /// <summary>The corner of the mouth goes up as the brows do.</summary>
    private float Smirk => 0.02f - 0.0014f * face.Scowl;

    private void HalfFace()
    {
        const float x = EyeSpacing, y = EyeHeight;
        Mark(Color.White, 0.002f, (x - 0.026f, y - 0.02f), (x + 0.024f, y - 0.02f), (x + 0.03f, y + 0.024f), (x - 0.028f, y + 0.018f));
        Mark(Dye.Soot, 0.004f, (x - 0.019f, y - 0.018f), (x + 0.009f, y - 0.018f), (x + 0.009f, y + 0.02f), (x - 0.019f, y + 0.018f));
        if (!mesh.Coarse)
            Mark(Color.White, 0.005f,
                (x - 0.004f, y + 0.003f), (x + 0.005f, y + 0.003f), (x + 0.005f, y + 0.012f), (x - 0.004f, y + 0.012f));

        using (mesh.At(new Vector3(x, y + 0.038f, Front), new Vector3(0, 0, face.Scowl)))
            mesh.Paint(face.Hair).Box(default, new(0.078f, face.Lipstick is null ? 0.024f : 0.012f, 0.026f));

        if (face.Style != Face.Hairstyle.Bob && !mesh.Coarse)
            mesh.Paint(face.Skin).Box(new(0.155f, 1.65f, 0), new(0.03f, 0.07f, 0.042f), 0.01f, taper: 1.25f);

        if (face.Beard == Face.Whiskers.Pencil)
            Relief(0.016f, (0.004f, 1.584f), (0.062f, 1.58f), (0.004f, 1.601f));
        else if (face.Beard is Face.Whiskers.Walrus or Face.Whiskers.Beard)
            Relief(0.05f, (0, 1.578f), (0.06f, 1.562f), (0.098f, 1.592f), (0.03f, 1.61f), (0, 1.604f));
    }

    /// <summary>Paints on the face, anticlockwise in x and y.</summary>
    private void Mark(Color color, float proud, params (float X, float Y)[] outline) =>
        mesh.Paint(color).Face(Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, Front + proud)));

    private void Relief(float depth, params (float X, float Y)[] outline)
    {
        using (mesh.At(new Vector3(0, 0, Front)))
            mesh.Paint(face.Hair).Extrude(depth, 0, outline);
    }
}
