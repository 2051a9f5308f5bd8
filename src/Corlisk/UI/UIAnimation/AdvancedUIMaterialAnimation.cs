namespace Corlisk;

/// <summary>Animates several amounts at once on a private copy of its image's material, in game time.</summary>
public sealed class AdvancedUIMaterialAnimation : Behaviour
{
    public bool playOnAwake;
    public List<MaterialAnimation> matieralAnimations = [];

    public void Play()
    {
        if (RetrieveMaterial() is not { } material)
            return;

        foreach (var animation in matieralAnimations)
            animation.Play(this, material);
    }

    public void Interrupt()
    {
        foreach (var animation in matieralAnimations)
            animation.Interrupt();
    }

    /// <summary>Gives the image a fresh copy of its material, and returns it.</summary>
    public UIMaterial? RetrieveMaterial()
    {
        if (Find<Image>() is { } image)
            return image.Material = image.Material?.Copy() ?? new UIMaterial();

        Journal.Error("No Image to animate found for material animation.");
        return null;
    }

    protected override void OnWake()
    {
        if (playOnAwake)
            Play();
    }

    /// <summary>One amount's course. Only a looping one heeds its speed.</summary>
    public sealed class MaterialAnimation
    {
        public string floatToAnimate = "";
        public Curve animationCurve = Curve.Linear();
        public bool loop;
        public float duration = 1;
        public float speed = 1;

        private UIMaterial? material;
        private Routine? routine;

        public void Play(Behaviour owner, UIMaterial target)
        {
            Interrupt();
            material = target;
            routine = owner.StartRoutine(Run(target));
        }

        public void Interrupt()
        {
            routine?.Stop();
            Reinitialize();
        }

        /// <summary>Leaves the amount at the curve's last key.</summary>
        public void Reinitialize() => material?[floatToAnimate] = animationCurve.Keys[^1].Value;

        private IEnumerator<Wait> Run(UIMaterial target)
        {
            var elapsed = 0f;
            while (true)
            {
                elapsed += Time.Delta * (loop ? speed : 1);
                var isOver = elapsed >= duration;
                target[floatToAnimate] = animationCurve.Evaluate(isOver ? 1 : elapsed / duration);
                if (isOver && !loop)
                    yield break;

                if (isOver)
                    elapsed = 0;
                yield return Wait.Frame;
            }
        }
    }
}
