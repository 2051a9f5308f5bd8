using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>The words that place, size and wire an element. Each returns the element, so they chain.</summary>
public static class Placing
{
    extension(RectTransform element)
    {
        /// <summary>Adds children, back to front.</summary>
        public RectTransform With(params IEnumerable<RectTransform> children)
        {
            foreach (var child in children)
                child.SetParent(element, keepWorldPose: false);
            return element;
        }

        public RectTransform Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        /// <summary>Fixes the size. Text then shrinks to fit it, and rows and columns no longer hug their children.</summary>
        public RectTransform Sized(float width, float height) => element.Wide(width).Tall(height);

        public RectTransform Sized(float side) => element.Sized(side, side);

        public RectTransform Wide(float width)
        {
            element.Find<Label>()?.HugsWidth = false;
            element.Find<Layout>()?.HugsWidth = false;
            element.Size = element.Size with { X = width };
            return element;
        }

        /// <summary>Lets a label that hugs its text grow no wider than this: a longer text shrinks, and then is cut, to fit it.</summary>
        public RectTransform WideAtMost(float width)
        {
            element.Get<Label>().MostWidth = width;
            return element;
        }

        /// <summary>Fixes a label's height to one line of its lettering: a text that breaks into more lines shrinks to fit it.</summary>
        public RectTransform OneLine()
        {
            var style = element.Get<Label>().Style;
            return element.Tall(style.Size * style.LineHeight);
        }

        public RectTransform Tall(float height)
        {
            element.Find<Label>()?.HugsHeight = false;
            element.Find<Layout>()?.HugsHeight = false;
            element.Size = element.Size with { Y = height };
            return element;
        }

        /// <summary>Pins a point of the element to the same point of its parent, then shifts it (y up).</summary>
        public RectTransform At(Vector2 anchor, float x = 0, float y = 0) => element.Pinned(anchor, anchor, new Vector2(x, y));

        /// <summary>Pins the element's centre to a point of its parent, so that it scales and turns about its middle.</summary>
        public RectTransform Around(Vector2 anchor, float x = 0, float y = 0) => element.Pinned(anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Covers the parent, less a margin.</summary>
        public RectTransform Stretched(Insets margin = default)
        {
            element.Sized(0).Floating();
            (element.AnchorMin, element.AnchorMax) = (Vector2.Zero, Vector2.One);
            (element.OffsetMin, element.OffsetMax) = (new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return element;
        }

        /// <summary>Takes a share of the length left over in a row or column that has a fixed length.</summary>
        public RectTransform Flexible(float share = 1)
        {
            Item(element).Flex = share;
            return element.Wide(element.Size.X);
        }

        public RectTransform Padded(Insets padding)
        {
            element.Get<Layout>().Padding = padding;
            return element;
        }

        /// <summary>Gathers a label's text, or a row's or column's children, at a point of its rectangle.</summary>
        public RectTransform Aligned(Vector2 anchor)
        {
            element.Find<Label>()?.Alignment = anchor;
            element.Find<Layout>()?.Alignment = anchor;
            return element;
        }

        /// <summary>Breaks a label's text into lines of a width.</summary>
        public RectTransform Wrapped(float width)
        {
            element.Get<Label>().Wraps = true;
            return element.Wide(width);
        }

        public RectTransform Tinted(Color color)
        {
            element.Get<Graphic>().Color = color;
            return element;
        }

        /// <summary>Paints a shape behind a row, column or group.</summary>
        public RectTransform On(Sprite shape)
        {
            (element.Find<Image>() ?? element.Owner.Add<Image>()).Sprite = shape;
            return element;
        }

        /// <summary>Makes an image show only part of itself.</summary>
        public RectTransform Filled(FillMethod method, float amount = 1, int origin = 0)
        {
            var image = element.Get<Image>();
            (image.FillMethod, image.FillAmount, image.FillOrigin) = (method, amount, origin);
            return element;
        }

        /// <summary>Stops the pointer from reaching what lies behind the element's graphic.</summary>
        public RectTransform Solid()
        {
            element.Get<Graphic>().CatchesPointer = true;
            return element;
        }

        /// <summary>Turns the element anticlockwise.</summary>
        public RectTransform Turned(float degrees)
        {
            element.LocalEuler = new Vector3(0, 0, degrees);
            return element;
        }

        public RectTransform Scaled(float scale)
        {
            element.LocalScale = new Vector3(scale);
            return element;
        }

        /// <summary>Starts inactive.</summary>
        public RectTransform Hidden()
        {
            element.Owner.SetActive(false);
            return element;
        }

        /// <summary>Hands out the first component of a type on the element or below it: its label, image, button or rectangle.</summary>
        public RectTransform As<T>([NotNull] out T component) where T : Component?
        {
            component = element.FindAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{element.Owner.Name} has no {typeof(T).Name}.");
            return element;
        }

        /// <summary>Hands out the element's scene object.</summary>
        public RectTransform As(out SceneObject owner)
        {
            owner = element.Owner;
            return element;
        }

        /// <summary>Adds a component to the element and hands it out.</summary>
        public RectTransform Add<T>([NotNull] out T component) where T : Component?, new()
        {
            component = new T();
            element.Owner.Add<Component>(component);
            return element;
        }

        private RectTransform Pinned(Vector2 anchor, Vector2 pivot, Vector2 position)
        {
            element.AnchorMin = element.AnchorMax = anchor;
            element.Pivot = pivot;
            element.AnchoredPosition = position;
            return element.Floating();
        }

        /// <summary>An element that is given a place of its own keeps it inside a row, column or card.</summary>
        private RectTransform Floating()
        {
            Item(element).Ignored = true;
            return element;
        }
    }

    private static LayoutItem Item(RectTransform element) => element.Find<LayoutItem>() ?? element.Owner.Add<LayoutItem>();
}
