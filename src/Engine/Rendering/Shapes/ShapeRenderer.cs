namespace Engine;

/// <summary>A renderer whose triangles are made anew for each picture, and drawn together with all others of its kind.</summary>
public abstract class ShapeRenderer : Renderer
{
    internal abstract void Emit(ShapeBatch batch, in Viewpoint viewpoint);
}
