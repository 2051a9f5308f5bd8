namespace Halvorn;

/// <summary>A scope that <see cref="Disposable{T}"/> sets up, opens and closes.</summary>
public abstract class DisposableClass
{
    public abstract void Setup(object[] parameters);

    public abstract void Open();

    public abstract void Close();

    /// <summary>The parameter at the index when it is exactly a <typeparamref name="T"/>, else the default.</summary>
    protected static T GetParam<T>(int index, object[] parameters, T defaultValue) =>
        parameters.ElementAtOrDefault(index) is T value && value.GetType() == typeof(T) ? value : defaultValue;
}
