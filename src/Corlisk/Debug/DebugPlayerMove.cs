namespace Corlisk;

/// <summary>Ducks a model and raises it again, for buttons.</summary>
public sealed class DebugPlayerMove : Behaviour
{
    private static readonly Vector3 Step = new(0.5f);

    public Transform model = null!;

    public void Crouch() => model.Position -= Step;

    public void Uncrouch() => model.Position += Step;
}
