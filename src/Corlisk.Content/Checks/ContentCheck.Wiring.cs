using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Corlisk.Content;

// Sounds and UI animations are asked for by id, and an unknown animation never calls back. A field's name says which it holds.
public static partial class ContentCheck
{
    [GeneratedRegex("^sfx|audioEvent|sound(Id)?$", RegexOptions.IgnoreCase)]
    private static partial Regex SoundField { get; }

    /// <summary>A weapon's animation belongs to its model, not to the UI.</summary>
    [GeneratedRegex("(?<!^weapon)Anim(ation)?(Id)?(Immediate)?$|^animToPlay", RegexOptions.IgnoreCase)]
    private static partial Regex AnimationField { get; }

    /// <summary>
    /// Builds the patterns of the fields' names, and what they search with, which the first check of a gun's wiring would build on
    /// the way to the first frame: for a warm-up thread.
    /// </summary>
    internal static void ReadAFieldName()
    {
        _ = SoundField.IsMatch(nameof(SoundIds));
        _ = AnimationField.IsMatch(nameof(SoundIds));
    }

    private static HashSet<string> SoundIds => field ??= [.. Sounds.Database.AudioObjects.Objects.Select(sound => sound.id)];

    /// <summary>The ids that the components of a tree name, but that do not exist.</summary>
    public static IEnumerable<string> Wiring(SceneObject root) =>
        from component in root.FindAllInChildren<Component>(includeInactive: true)
        from member in FieldsOf(component)
        let id = member.GetValue(component) as string
        where !string.IsNullOrEmpty(id)
            && (SoundField.IsMatch(member.Name) ? !SoundIds.Contains(id) : AnimationField.IsMatch(member.Name) && !CanPlay(component, id))
        select $"{component.Owner.Path}: {component.GetType().Name}.{member.Name} names '{id}', which does not exist";

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeProgram.KeptWhole)]
    private static FieldInfo[] FieldsOf(Component component) => component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static bool CanPlay(Component component, string id) => FieldsOf(component).Select(member => member.GetValue(component))
        .OfType<UIAnimator>().Concat(component.FindAllInChildren<UIAnimator>(includeInactive: true))
        .Any(animator => animator.animations.Exists(animation => animation.Identifier == id));
}
