namespace Engine;

/// <summary>A component that hears when a collider on its object, or of its object's body, starts to touch another.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
