namespace Lumora;

/// <summary>The store's review card. Answers come on a later frame.</summary>
public interface IStoreReview
{
    /// <summary>Answers with the ticket that <see cref="Launch"/> needs, or null when the store refuses.</summary>
    void Request(Action<object?> answered);

    /// <summary>Answers whether the flow ran to its end, which does not tell whether the player rated.</summary>
    void Launch(object ticket, Action<bool> ended);
}
