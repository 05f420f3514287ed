namespace SeasideHotel.Game.Foundation;

/// <summary>Turns the save models into text and back with the engine's JSON.</summary>
public sealed class DefaultJsonHandler : IStorageSerializationHandler
{
    public T Deserialize<T>(string dataString) => Json.Read<T>(dataString);

    public object Deserialize(string tmp, Type dataType) => Json.Read(tmp, dataType);

    public string Serialize(object input) => Json.Write(input);
}
