namespace Halvorn.Data;

public static partial class PrefsData
{
    /// <summary>A named value that reads the store once, when it is made, and writes itself back when its owner asks.</summary>
    public abstract class IPrefsVar
    {
        protected IPrefsVar(string varName, Type type)
        {
            VarName = varName;
            VarType = type;
            IsDuplicate = !RegisterVariable(this);
        }

        public string VarName { get; }
        public Type VarType { get; }

        /// <summary>Another variable held the name first, so this one neither reads nor writes it.</summary>
        protected bool IsDuplicate { get; }

        /// <summary>Writes the value without flushing the store.</summary>
        public void Apply()
        {
            if (!IsDuplicate)
                Write();
        }

        /// <summary>Writes the value and flushes the store.</summary>
        public void Save()
        {
            Apply();
            Preferences.Flush();
        }

        /// <summary>Frees the name. The variable goes on working, but drops out of <see cref="SaveAll"/>.</summary>
        public void Release() => UnbindVariable(this);

        protected abstract void Write();

        /// <summary>The stored value, or the fallback when there is none or it cannot be read.</summary>
        protected T Load<T>(T fallback, Func<string, T> read) => HaveSavedValue(this) ? PrefsCodec.Read(VarName, fallback, read) : fallback;
    }
}
