using static Engine.Maths;

namespace Corlisk;

/// <summary>An aim angle that an input drives within limits. It mutates: update it in its field, never through a copy.</summary>
public struct AxisState(
    float minValue, float maxValue, bool wrap, bool rangeLocked, float maxSpeed, float accelTime, float decelTime, string name, bool invert)
{
    public enum SpeedMode
    {
        /// <summary>The input asks for a speed.</summary>
        MaxSpeed,

        /// <summary>The input times <see cref="m_MaxSpeed"/> is the change itself, whatever the frame rate.</summary>
        InputValueGain,
    }

    public const float Epsilon = 0.0001f;

    /// <summary>What the first update takes the one before it to have lasted.</summary>
    private const float AssumedDeltaTime = 1 / 60f;

    /// <summary>Degrees.</summary>
    public float Value = (minValue + maxValue) / 2;

    public SpeedMode m_SpeedMode;
    public float m_MaxSpeed = maxSpeed;
    public float m_AccelTime = accelTime;
    public float m_DecelTime = decelTime;

    /// <summary>"Mouse X" and "Mouse Y" read the input from the pointer; empty leaves it to the caller.</summary>
    public string m_InputAxisName = name;

    public float m_InputAxisValue;
    public bool m_InvertInput = invert;
    public float m_MinValue = minValue;
    public float m_MaxValue = maxValue;
    public bool m_Wrap = wrap;
    public Recentering m_Recentering = new(Enabled: false, WaitTime: 1, RecenteringTime: 2);

    private int? m_LastUpdateFrame;
    private IInputAxisProvider? m_InputAxisProvider;
    private int m_InputAxisIndex;
    private float previousDeltaTime;

    public interface IInputAxisProvider
    {
        float GetAxisValue(int axis);
    }

    public bool ValueRangeLocked { get; set; } = rangeLocked;

    public bool HasRecentering { get; set; }

    /// <summary>Degrees a second.</summary>
    public float CurrentSpeed { get; private set; }

    public readonly bool HasInputProvider => m_InputAxisProvider is not null;

    private readonly float Range => m_MaxValue - m_MinValue;

    public void SetInputAxisProvider(int axis, IInputAxisProvider? provider) => (m_InputAxisIndex, m_InputAxisProvider) = (axis, provider);

    public void Validate()
    {
        if (m_SpeedMode == SpeedMode.MaxSpeed)
            m_MaxSpeed = MathF.Max(0, m_MaxSpeed);
        m_AccelTime = MathF.Max(0, m_AccelTime);
        m_DecelTime = MathF.Max(0, m_DecelTime);
        m_MaxValue = MathF.Max(m_MinValue, m_MaxValue);
    }

    public void Reset()
    {
        m_InputAxisValue = 0;
        CurrentSpeed = 0;
        m_LastUpdateFrame = null;
    }

    /// <summary>Moves the axis, at most once a frame and never while time stands still. True when it was driven.</summary>
    public bool Update(float deltaTime)
    {
        if (m_LastUpdateFrame == Time.FrameCount)
            return false;

        m_LastUpdateFrame = Time.FrameCount;
        if (deltaTime <= 0)
            return false;

        float input = m_InvertInput ? -ReadInput() : ReadInput();
        return m_SpeedMode == SpeedMode.MaxSpeed ? UpdateBySpeed(input, deltaTime) : UpdateByGain(input, deltaTime);
    }

    private float ReadInput() => m_InputAxisValue = m_InputAxisProvider?.GetAxisValue(m_InputAxisIndex) ?? m_InputAxisName switch
    {
        "Mouse X" => Input.PointerDelta.X,
        "Mouse Y" => Input.PointerDelta.Y,
        _ => m_InputAxisValue,
    };

    private bool UpdateByGain(float input, float deltaTime)
    {
        float change = input * m_MaxSpeed;
        if (deltaTime < Epsilon)
        {
            CurrentSpeed = 0;
        }
        else
        {
            float speed = change / deltaTime;
            float dampTime = MathF.Abs(speed) < MathF.Abs(CurrentSpeed) ? m_DecelTime : m_AccelTime;
            CurrentSpeed += Damper.Damp(speed - CurrentSpeed, dampTime, deltaTime);
            change = CurrentSpeed * deltaTime;
        }

        Value += change;
        if (m_Wrap && Range > Epsilon)
            Value = m_MinValue + Repeat(Value - m_MinValue, Range);
        Value = Math.Clamp(Value, m_MinValue, m_MaxValue);
        return MathF.Abs(change) > Epsilon;
    }

    private bool UpdateBySpeed(float input, float deltaTime)
    {
        if (m_MaxSpeed > Epsilon)
            ApproachSpeed(m_MaxSpeed * input, deltaTime);
        previousDeltaTime = deltaTime;

        float limit = EdgeLimitedMaxSpeed();
        CurrentSpeed = Clamp(CurrentSpeed, -limit, limit);
        Value += CurrentSpeed * deltaTime;

        float overshoot = Value - Math.Clamp(Value, m_MinValue, m_MaxValue);
        if (overshoot != 0 && m_Wrap)
        {
            Value -= Sign(overshoot) * Range;
        }
        else if (overshoot != 0)
        {
            Value = overshoot > 0 ? m_MaxValue : m_MinValue;
            CurrentSpeed = 0;
        }

        return MathF.Abs(input) > Epsilon;
    }

    private void ApproachSpeed(float target, float deltaTime)
    {
        float currentRate = CurrentSpeed / (previousDeltaTime == 0 ? AssumedDeltaTime : previousDeltaTime);
        float targetRate = target / deltaTime;
        float gap = MathF.Abs(targetRate - currentRate) * deltaTime;

        if (MathF.Abs(target) < Epsilon || (Sign(CurrentSpeed) == Sign(target) && MathF.Abs(targetRate) < MathF.Abs(currentRate)))
        {
            CurrentSpeed -= Sign(CurrentSpeed) * MathF.Min(gap / MathF.Max(m_DecelTime, Epsilon), MathF.Abs(CurrentSpeed));
            return;
        }

        CurrentSpeed += Sign(target) * gap / MathF.Max(m_AccelTime, Epsilon);
        if (Sign(CurrentSpeed) == Sign(target) && MathF.Abs(CurrentSpeed) > MathF.Abs(target))
            CurrentSpeed = target;
    }

    /// <summary>The axis brakes over the last tenth of its range.</summary>
    private readonly float EdgeLimitedMaxSpeed()
    {
        if (m_Wrap || Range <= 0 || CurrentSpeed == 0)
            return m_MaxSpeed;

        float room = CurrentSpeed > 0 ? m_MaxValue - Value : Value - m_MinValue;
        return m_MaxSpeed * Clamp01(room / (Range / 10));
    }

    /// <summary>The seconds after which, and over which, an idle axis should return to its middle. Only carried: none does.</summary>
    public readonly record struct Recentering(bool Enabled, float WaitTime, float RecenteringTime);
}
