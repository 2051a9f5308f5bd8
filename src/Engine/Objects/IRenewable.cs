namespace Engine;

/// <summary>
/// A component that can be made as new again, so that a copy of a template that reuses its copies (see
/// <see cref="Template.Reuses"/>) can be handed out once more in place of a new one.
/// </summary>
public interface IRenewable
{
    /// <summary>
    /// Takes every authored field of <paramref name="fresh"/>, the same component of the template's prototype (sharing what they
    /// point to, as copies share content), and sets every run-time field as a new instance has it. The engine puts the object, its
    /// transform and its life back itself.
    /// </summary>
    void Renew(Component fresh);
}
