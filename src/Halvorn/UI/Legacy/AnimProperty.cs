/*
 * Lets an authored text path drive a property of a live component through reflection. CacheData
 * must come first: it splits the path, finds the component from a root and keeps it in target,
 * along with the value the property had. Apply then turns a time into a fraction from 0 to 1,
 * Interpolate mixes the start and end keys by it, and ApplyData writes the result back. The kind
 * of value is read from the live property at both of these last steps, so an unbound track writes
 * nothing. The static helpers work on paths and components without a track.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Halvorn;

/// <summary>A timed track that eases one named property of one component, given as "object path.Type:property".</summary>
public sealed class AnimProperty
{
    /// <summary>
    /// Parse puts this in all three places when a path has the wrong shape, so an object of exactly
    /// this name cannot be told from a bad path.
    /// </summary>
    public const string InvalidStr = "InvalidData";

    /// <summary>
    /// Lets "Color" and "color" reach the same property. Fields and non-public properties are not
    /// found.
    /// </summary>
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public string property = "";

    /// <summary>Seconds.</summary>
    public float startTime, endTime = 1;

    public InterpolationType interpolationType = InterpolationType.Linear;
    public AnimKey start = new();
    public AnimKey end = new();

    /// <summary>
    /// Set by CacheData alone; Find only looks. While it is null, GetDataType gives Invalid and
    /// ApplyData does nothing.
    /// </summary>
    private Component? target;
    private AnimKey? cached;

    public enum DataType { Float, Vector2, Vector3, Color, Invalid }

    public string Property => property;

    public float StartTime => startTime;

    public float EndTime => endTime;

    /// <summary>
    /// Apply divides by this only when it is positive. With startTime 0.5 and endTime 2.5, time 1
    /// gives 0.5 / 2 = 0.25. A time before the start is clamped to 0, so the start value is written
    /// even then.
    /// </summary>
    public float Duration => endTime - startTime;

    /// <summary>The property's value when the track was bound.</summary>
    public AnimKey? Cached => cached;

    private string Variable => GetComponentVariable(property);

    /// <summary>
    /// Tests the shape of the path only; the object, the type or the property may still not exist.
    /// </summary>
    public static bool IsPathValid(string path) => Parse(path).Object != InvalidStr;

    public static string GetSceneObjectPath(string path) => Parse(path).Object;

    public static string GetComponentType(string path) => Parse(path).Type;

    public static string GetComponentVariable(string path) => Parse(path).Variable;

    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = NativeProgram.KeptWhole)]
    public static Type? GetType(string typename) => typename switch
    {
        "Transform" => typeof(Transform),
        "RectTransform" => typeof(RectTransform),
        "Animator" => typeof(Animator),
        "Image" => typeof(Image),
        "Button" => typeof(Button),
        "Text" => typeof(Label),
        "Slider" => typeof(Slider),

        // Misspelt on purpose: authored paths have it so.
        "Toogle" => typeof(Toggle),
        _ => Type.GetType(typename),
    };

    /// <summary>
    /// Goes by the value held now, not by the declared type, so a null value gives null just as a
    /// missing property does.
    /// </summary>
    public static Type? GetPropType(Component component, string propName) => GetPropValue<object>(component, propName)?.GetType();

    public static DataType GetDataType(Type? type) =>
        type == typeof(float) ? DataType.Float
        : type == typeof(Vector2) ? DataType.Vector2
        : type == typeof(Vector3) ? DataType.Vector3
        : type == typeof(Color) ? DataType.Color
        : DataType.Invalid;

    /// <summary>
    /// Uses the declared type, so it needs no component and works before binding. An unknown type
    /// or property ends the chain in null, which becomes Invalid.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeProgram.KeptWhole)]
    public static DataType RetrieveTypeFromAttribute(string property) =>
        GetDataType(GetType(GetComponentType(property))?.GetProperty(GetComponentVariable(property), AnyCase)?.PropertyType);

    /// <summary>
    /// A missing property and a value of another type both give the default, such as 0 for a float,
    /// so the result alone does not show a failure.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeProgram.KeptWhole)]
    public static T? GetPropValue<T>(Component component, string propName) =>
        component.GetType().GetProperty(propName, AnyCase)?.GetValue(component) is T value ? value : default;

    /// <summary>
    /// A missing property is passed over in silence, but one without a setter makes SetValue throw.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeProgram.KeptWhole)]
    public static void SetPropValue<T>(Component component, string propName, T value) =>
        component.GetType().GetProperty(propName, AnyCase)?.SetValue(component, value);

    public DataType GetDataType() => target is null ? DataType.Invalid : GetDataType(GetPropType(target, Variable));

    /// <summary>Binds the track. Here the object path begins with the root's own name, or with '/'.</summary>
    public void CacheData(SceneObject root)
    {
        var (path, typeName, variable) = Parse(property);
        var found = root.FindSceneObjectFromRoot(path);
        // ComponentOn accepts a null owner, so the two failures can be told apart afterwards, each
        // with its own warning.
        target = ComponentOn(found);
        if (found is null)
            Log.LogMsg(Log.MsgType.Warning, nameof(AnimProperty), "Unable to retieve object from root " + path);
        else if (target is null)
            Log.LogMsg(Log.MsgType.Warning, nameof(AnimProperty), $"Unable to retieve component from object ({path}) :{typeName}");
        else
            cached = AnimKey.Of(GetPropValue<object>(target, variable));
    }

    /// <summary>The track's component. Here the object path begins below the root, and an empty one means the root.</summary>
    public Component? Find(SceneObject root) => GetSceneObjectPath(property) switch
    {
        InvalidStr => null,
        "" => ComponentOn(root),
        var path => ComponentOn(root.FindSceneObjectFromRoot($"{root.Name}/{path}")),
    };

    /// <summary>A track of no length writes its end value.</summary>
    public void Apply(float time) => ApplyData(Interpolate(start, end, Duration > 0 ? Maths.Clamp01((time - startTime) / Duration) : 1));

    /// <summary>
    /// The bound property's type picks the field to mix. Without a target the result is a blank
    /// key, which ApplyData then ignores.
    /// </summary>
    public AnimKey Interpolate(AnimKey from, AnimKey to, float value) => AnimKey.Of(GetDataType() switch
    {
        DataType.Float => Interpolation.Interpolate(from.valueFloat, to.valueFloat, value, interpolationType),
        DataType.Vector2 => Interpolation.Interpolate(from.valueVec2, to.valueVec2, value, interpolationType),
        DataType.Vector3 => Interpolation.Interpolate(from.valueVec3, to.valueVec3, value, interpolationType),
        DataType.Color => Interpolation.Interpolate(from.valueColor, to.valueColor, value, interpolationType),
        _ => null,
    });

    public void ApplyData(AnimKey key)
    {
        if (target is not null && key.ValueAs(GetDataType()) is { } value)
            SetPropValue(target, Variable, value);
    }

    /// <summary>
    /// Needs exactly one '.', and exactly one ':' after it. "Window/Icon.Image:color" gives
    /// "Window/Icon", "Image" and "color", while "Icon.v2.Image:color" splits into three at the
    /// dots and is invalid. The object path is not trimmed.
    /// </summary>
    private static (string Object, string Type, string Variable) Parse(string path) =>
        path.Split('.') is [var objectPath, var member] && member.Split(':') is [var type, var variable]
            ? (objectPath, type.Trim(), variable.Trim())
            : (InvalidStr, InvalidStr, InvalidStr);

    /// <summary>
    /// Takes the first component that is of the named type or derives from it; an unknown type or a
    /// null owner gives null.
    /// </summary>
    private Component? ComponentOn(SceneObject? owner) =>
        GetType(GetComponentType(property)) is { } type ? owner?.FindAll<Component>().Find(type.IsInstanceOfType) : null;

    /// <summary>One value of each kind; a track uses the one of its property's type.</summary>
    public sealed class AnimKey
    {
        public float valueFloat;
        public Vector2 valueVec2;
        public Vector3 valueVec3;
        public Color valueColor = Color.Black;

        public AnimKey Clone() => (AnimKey)MemberwiseClone();

        /// <summary>
        /// The key does not record which field was filled, so a reader must bring the type. Null or
        /// an unsupported value gives a blank key, which reads as 0 for Float and not as missing.
        /// </summary>
        internal static AnimKey Of(object? value) => value switch
        {
            float number => new() { valueFloat = number },
            Vector2 vector => new() { valueVec2 = vector },
            Vector3 vector => new() { valueVec3 = vector },
            Color color => new() { valueColor = color },
            _ => new(),
        };

        /// <summary>
        /// Null comes back only for Invalid, and tells ApplyData to write nothing.
        /// </summary>
        internal object? ValueAs(DataType type) => type switch
        {
            DataType.Float => valueFloat,
            DataType.Vector2 => valueVec2,
            DataType.Vector3 => valueVec3,
            DataType.Color => valueColor,
            _ => null,
        };
    }
}
