namespace Halvorn.Data;

public static partial class PrefsData
{
    /// <summary>A list stored under one name. Text elements must not contain '|'.</summary>
    public abstract class PrefsList<T> : IPrefsVar
    {
        public List<T> list = [];

        protected PrefsList(string varName, T[]? defaultValue) : base(varName, typeof(T))
        {
            if (!IsDuplicate)
                list.AddRange(Load(defaultValue ?? [], PrefsCodec.LoadArrayPrefs<T>));
        }

        protected override void Write() => ApplyArray(VarName, list);
    }
}
