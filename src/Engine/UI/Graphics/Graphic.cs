using SkiaSharp;

namespace Engine.UI;

/// <summary>Something painted in an element's rectangle. An element has at most one.</summary>
public abstract class Graphic : UIBehaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at this graphic's rectangle. Controls catch it without this.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            field = value;
            if (value && HasOwner && Transform is RectTransform element)
                element.MarkCatching();
        }
    }

    public UIMaterial? Material { get; set; }

    internal abstract void Paint(Brush brush, SKRect area);

    /// <summary>
    /// Starts drawing on the thread pool the bitmap that the next paint by a brush of that density will need, where and as large as
    /// the graphic is now, if it needs a new one: the paint takes it, or waits for it.
    /// </summary>
    internal virtual void Foresee(float density)
    {
    }

    /// <summary>Narrows the clip to the part of the rectangle that this graphic covers.</summary>
    internal virtual void Clip(SKCanvas canvas, SKRect area)
    {
    }
}
