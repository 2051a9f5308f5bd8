namespace Halvorn.Settings;

/// <summary>A named field of a settings asset, fetched on its first read.</summary>
public sealed class SettingProperty<T, TSettings>(string propertyName, T defaultValue) where TSettings : GlobalSettings<TSettings>, new()
{
    private readonly CachedVariable<T> value = new(() => GlobalSettings<TSettings>.GetProperty(propertyName, defaultValue));

    public T Value => value.Var;
}
