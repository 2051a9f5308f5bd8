namespace Corlisk;

/// <summary>The places on an agent's visual model where accessories go.</summary>
public sealed class AgentModel : Component
{
    public Socket[] sockets = [];
    public ModelRenderer[] renderers = [];

    public enum SocketType
    {
        Hand_L,
        Hand_R,
        Head,
        Glasses,
    }

    public enum ModelRendererPart
    {
        Hat,
    }

    public Transform? FindSocket(SocketType type)
    {
        var found = Array.Find(sockets, socket => socket.Type == type)?.Transform;
        if (found is null)
            Journal.Error($"Unable to find the socket for {type} (NoSocket)");
        return found;
    }

    public Renderer? RetrieveRenderer(ModelRendererPart part) => Array.Find(renderers, entry => entry.Part == part)?.Renderer;

    /// <summary>Where one kind of accessory is held or worn.</summary>
    public sealed record Socket(SocketType Type, Transform Transform);

    /// <summary>The renderer that shows a piece of gear while it is worn.</summary>
    public sealed record ModelRenderer(ModelRendererPart Part, Renderer Renderer);
}
