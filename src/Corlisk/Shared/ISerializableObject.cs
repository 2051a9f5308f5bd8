namespace Corlisk;

/// <summary>An object that is stored as one line of <see cref="Serializer"/> fields.</summary>
public interface ISerializableObject
{
    string Serialize();

    void Unserialize(string data);
}
