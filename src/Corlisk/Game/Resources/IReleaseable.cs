namespace Corlisk;

/// <summary>Holds a request to the package system, and can give it up.</summary>
public interface IReleaseable
{
    void Release();
}
