namespace Halvorn.Sample.Save;

/// <summary>Something that a reset puts back as it was at the start.</summary>
public interface IGameplayComponent
{
    void ResetComponent();
}
