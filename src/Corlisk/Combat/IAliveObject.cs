namespace Corlisk;

/// <summary>Something with health that a gauge can show.</summary>
public interface IAliveObject
{
    float CurrentHealth { get; }

    float MaxHealth { get; }

    static bool IsAlive(IAliveObject obj) => obj.CurrentHealth > 0;
}
