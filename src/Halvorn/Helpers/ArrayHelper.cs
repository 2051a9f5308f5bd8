namespace Halvorn.Helper;

/// <summary>Small operations on arrays, lists and collections.</summary>
public static class ArrayHelper
{
    public delegate T ArrayPredicate<out T>();

    public delegate T ComputePredicate<T>(T element);

    /// <summary>Appends the object unless the list has it; true when it was added.</summary>
    public static bool AddUnique<T>(IList<T> list, T obj)
    {
        if (list.Contains(obj))
            return false;

        list.Add(obj);
        return true;
    }

    public static void MergeUnique<T>(IList<T> list, T[] array)
    {
        foreach (var element in array)
            AddUnique(list, element);
    }

    /// <summary>Removes one occurrence for each element of the array.</summary>
    public static void Remove<T>(IList<T> list, T[] array)
    {
        foreach (var element in array)
            list.Remove(element);
    }

    /// <summary>Compares by identity.</summary>
    public static bool ArrayContains<T>(T[] array, T obj) where T : class => Array.Exists(array, element => element == obj);

    /// <summary>Compares by identity.</summary>
    public static bool IsLast<T>(T[] array, T obj) where T : class => array[^1] == obj;

    public static int GetIndexOf<T>(T[] array, T obj) where T : IComparable<T> =>
        Array.FindIndex(array, element => element.CompareTo(obj) == 0);

    public static T? GetLast<T>(T[] array) => array is [.., var last] ? last : default;

    public static T? GetLast<T>(List<T> list) => list is [.., var last] ? last : default;

    /// <summary>Unlike the array and list forms, throws when the collection is empty.</summary>
    public static T GetLast<T>(ICollection<T> collection) => collection.ElementAt(collection.Count - 1);

    /// <summary>The element at the index, clamped to the array.</summary>
    public static T GetAt<T>(T[] array, int index) => array[int.Max(0, int.Min(index, array.Length - 1))];

    public static void CopyEntirely<T>(T[] array, out T[] target) => target = [.. array];

    /// <summary>Copies as many elements as both arrays have.</summary>
    public static void CopyToAnother<T>(T[] array, T[] target) => Array.Copy(array, target, int.Min(array.Length, target.Length));

    public static T[] CreateCopy<T>(ICollection<T> collection) => [.. collection];

    public static List<T> DeepClone<T>(List<T> list) where T : ICloneable => list.ConvertAll(element => (T)element.Clone());

    public static void Populate<T>(T[] array, T value) => Array.Fill(array, value);

    public static void Populate<T>(T[] array, ArrayPredicate<T> predicate) => Process(array, _ => predicate());

    /// <summary>Replaces each element, in order, by what <paramref name="compute"/> makes of it.</summary>
    public static void Process<T>(T[] array, ComputePredicate<T> compute)
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = compute(array[i]);
    }
}
