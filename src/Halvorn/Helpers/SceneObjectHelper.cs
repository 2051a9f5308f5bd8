using System.Diagnostics.CodeAnalysis;

namespace Halvorn.Helper;

/// <summary>Walks and searches object trees, and adds, removes and switches their components.</summary>
public static class SceneObjectHelper
{
    public static Transform[] GetChildren(this SceneObject obj) => obj.Transform.Children.ToArray();

    /// <summary>True for the root itself too.</summary>
    public static bool IsChild(this SceneObject obj, SceneObject supposedRoot) => obj.Transform.IsUnder(supposedRoot.Transform);

    /// <summary>The object first, then all below it, depth first.</summary>
    public static void ApplyOnHierarchy(this SceneObject obj, Action<SceneObject> action)
    {
        action(obj);
        foreach (var child in obj.GetChildren())
            child.Owner.ApplyOnHierarchy(action);
    }

    /// <summary>Copies names and local poses, but no components.</summary>
    public static Transform CopyHierarchyOnly(this SceneObject obj, Transform? parent)
    {
        var children = obj.GetChildren();
        var copy = new SceneObject(obj.Name, parent).Transform;
        copy.SetLocalPose(obj.Transform.LocalPosition, obj.Transform.LocalRotation);
        copy.LocalScale = obj.Transform.LocalScale;
        foreach (var child in children)
            child.Owner.CopyHierarchyOnly(copy);
        return copy;
    }

    /// <summary>Searches the direct children only; unless <paramref name="strict"/>, case is ignored.</summary>
    public static SceneObject? GetChildWithName(this SceneObject root, string name, bool strict = true) =>
        Array.Find(root.GetChildren(), child =>
            child.Owner.Name.Equals(name, strict ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase))?.Owner;

    /// <summary>Follows names joined by '/'. The first is the root's own, or empty for any root.</summary>
    public static SceneObject? FindSceneObjectFromRoot(this SceneObject root, string path)
    {
        var names = path.Split('/');
        return names[0] is "" || names[0] == root.Name ? Descend(root, names.AsSpan(1)) : null;
    }

    /// <summary>The first object of that name below this one, depth first.</summary>
    public static SceneObject? FindSceneObjectByName(this SceneObject obj, string name) => obj.Transform.FindNamed(name)?.Owner;

    public static void Destroy(SceneObject obj) => obj.Destroy();

    public static void DestroyChildren(this SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
            child.Owner.Destroy();
    }

    /// <summary>False for null: only a reference to something that once lived counts.</summary>
    public static bool IsDestroyed(SceneItem? obj) => obj is not null && !obj.IsAlive();

    public static bool IsNull(Component? component) => !component.IsAlive();

    /// <summary>True for a template's prototype, which lies in no scene; a copy of it is what goes into one.</summary>
    public static bool IsTemplate(this SceneObject obj) => obj.Scene is null && obj.PrototypeOf is not null;

    public static bool ContainsComponents(this SceneObject obj, params Type[] types) =>
        types.All(type => obj.FindAll<Component>().Exists(type.IsInstanceOfType));

    public static T GetOrAddBehaviour<T>(this SceneItem item) where T : Component, new() => item.Find<T>() ?? item.Owner.Add<T>();

    /// <summary>Searches the direct children only.</summary>
    public static T? GetComponentInChildrenExclusive<T>(this SceneObject obj) where T : class =>
        obj.GetChildren().Select(child => child.Find<T>()).FirstOrDefault(found => found is not null);

    public static T[] GetAllComponentsInObjectAndChildren<T>(this SceneObject obj, bool includeInactive = false) where T : class =>
        [.. obj.FindAllInChildren<T>(includeInactive)];

    /// <summary>Adds a component with the same authored fields as the source.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = NativeProgram.KeptWhole)]
    public static T CopyComponent<T>(this SceneObject destination, T source) where T : Component, new()
    {
        var copy = new T();
        foreach (var field in typeof(T).GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(source));
        return destination.Add(copy);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = true) where T : class => Scenes.Find<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = true) where T : class => [.. Scenes.FindAll<T>(includeInactive)];

    /// <summary>Removes the first component of the type; false when there is none.</summary>
    public static bool RemoveComponent<T>(this SceneObject obj, bool destroyImmediate = false) where T : Component
    {
        if (obj.Find<T>() is not { } component)
            return false;

        Remove([component], destroyImmediate);
        return true;
    }

    public static void RemoveAllComponents(this SceneObject obj, bool destroyImmediate = false) =>
        Remove(obj.FindAll<Component>(), destroyImmediate);

    /// <summary>Reaches inactive objects too.</summary>
    public static void RemoveAllComponentsInHierarchy(this SceneObject obj, bool destroyImmediate = false) =>
        Remove(obj.FindAllInChildren<Component>(includeInactive: true), destroyImmediate);

    /// <summary>Leaves inactive descendants alone.</summary>
    public static void RemoveAllComponentInHierarchy(this SceneObject obj, Type componentType, bool destroyImmediate = false) =>
        Remove(obj.FindAllInChildren<Component>().Where(componentType.IsInstanceOfType), destroyImmediate);

    public static void RemoveAllComponentInHierarchy<T>(this SceneObject obj, bool destroyImmediate = false) =>
        obj.RemoveAllComponentInHierarchy(typeof(T), destroyImmediate);

    /// <summary>Removes the listed types in their order, and then all the rest.</summary>
    public static void RemoveAllComponentsInHierarchyWithPriorityOrder(
        this SceneObject obj, IEnumerable<Type> priority, bool destroyImmediate = false)
    {
        foreach (var type in priority)
            obj.RemoveAllComponentInHierarchy(type, destroyImmediate);
        obj.RemoveAllComponentsInHierarchy(destroyImmediate);
    }

    /// <summary>Warns of a component that has no switch, and of cameras and lights, which it leaves alone.</summary>
    public static void SetComponentEnabled(Component? component, bool enabled)
    {
        if (!component.IsAlive())
            return;

        if (component is Behaviour behaviour and not (Camera or Light))
            behaviour.Enabled = enabled;
        else
            Log.LogMsg(Log.MsgType.Warning, "SceneObjectUtils", $"Can't set enable <{component.GetType()}> on {component.Owner.Name}");
    }

    public static void SetComponentsEnabled(this SceneObject obj, Type type, bool enabled)
    {
        foreach (var component in obj.FindAll<Component>().Where(type.IsInstanceOfType))
            SetComponentEnabled(component, enabled);
    }

    public static void SetComponentsEnabled(this SceneObject obj, bool enabled, params Type[] types)
    {
        foreach (var type in types)
            obj.SetComponentsEnabled(type, enabled);
    }

    public static void SetComponentsEnabled<T>(this SceneObject obj, bool enabled) => obj.SetComponentsEnabled(typeof(T), enabled);

    private static SceneObject? Descend(SceneObject from, ReadOnlySpan<string> names)
    {
        if (names.IsEmpty)
            return from;

        foreach (var child in from.Transform.Children)
        {
            if (child.Owner.Name == names[0] && Descend(child.Owner, names[1..]) is { } found)
                return found;
        }

        return null;
    }

    private static void Remove(IEnumerable<Component> components, bool destroyImmediate)
    {
        foreach (var component in components.Where(component => component is not Transform))
        {
            if (destroyImmediate)
                component.DestroyNow();
            else
                component.Destroy();
        }
    }
}
