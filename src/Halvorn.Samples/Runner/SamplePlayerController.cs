namespace Halvorn.Sample;

/// <summary>Runs forward while active, and sideways as far as it is steered in each frame. Speeds are units a second.</summary>
public sealed class SamplePlayerController : Behaviour, ITriggerListener
{
    public float rightSpeed = 10;
    public float forwardSpeed = 10;

    private bool isActive;
    private float currentAnalogInput;

    public delegate void CharacterControllerEvent();

    public event CharacterControllerEvent? OnTouchBuilding;

    public bool IsActive => isActive;

    public void SetPlayerActive(bool active) => isActive = active;

    /// <summary>From -1 for left to 1 for right; it counts for one frame.</summary>
    public void AnalogInput(float analogValue) => currentAnalogInput = Math.Clamp(analogValue, -1, 1);

    void ITriggerListener.OnTriggerEntered(Collider other) => OnTouchBuilding?.Invoke();

    void ITriggerListener.OnTriggerLeft(Collider other) { }

    protected override void OnWake() => this.GetOrAddBehaviour<Body>().IsKinematic = true;

    protected override void OnFrame()
    {
        if (isActive)
            Transform.Position += (Vector3.Forward * forwardSpeed + Transform.Right * currentAnalogInput * rightSpeed) * Time.Delta;
        currentAnalogInput = 0;
    }
}
