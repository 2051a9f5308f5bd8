/*
 * Passes the default and the single-value codec to Load on construction; when the name is a
 * duplicate, the field stays default(T) and defaultValue is ignored.
 */
namespace Halvorn.Data;

public static partial class PrefsData
{
    /// <summary>A single stored value. Assigning <see cref="value"/> writes nothing.</summary>
    public class PrefsVar<T> : IPrefsVar
    {
        public T value = default!;

        public PrefsVar(string varName, T defaultValue) : base(varName, typeof(T))
        {
            if (!IsDuplicate)
                value = Load(defaultValue, PrefsCodec.LoadValuePrefs<T>);
        }

        protected override void Write() => ApplyValue(VarName, value);
    }
}
