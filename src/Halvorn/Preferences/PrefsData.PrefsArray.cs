namespace Halvorn.Data;

public static partial class PrefsData
{
    /// <summary>An array stored under one name. Text elements must not contain '|'.</summary>
    public abstract class PrefsArray<T> : IPrefsVar
    {
        /// <summary>Null when nothing was stored and no default was given; a null array writes nothing.</summary>
        public T[]? array;

        protected PrefsArray(string varName, T[]? defaultValue) : base(varName, typeof(T))
        {
            if (!IsDuplicate)
                array = Load(defaultValue?.ToArray(), PrefsCodec.LoadArrayPrefs<T>);
        }

        protected override void Write()
        {
            if (array is not null)
                ApplyArray(VarName, array);
        }
    }
}
