namespace Engine;

/// <summary>A component that hears when a body's collider enters or leaves a trigger; both objects are told.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other);
}
