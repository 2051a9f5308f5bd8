namespace Lumora;

/// <summary>Opens the address behind a link of its label when that is clicked.</summary>
public sealed class TextHyperlinks : PointerTarget, IClickHandler
{
    public Label textMessage = null!;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (textMessage.LinkAt(pointer.Position) is not { Length: > 0 } id)
            return;

        Journal.Info($"Open link {id}");
        App.OpenLink("http://" + id);
    }
}
