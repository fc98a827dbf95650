namespace Cranksprint.Gameplay.Lobby;

/// <summary>An enumeration value kept in the store as its number. A number that names no value reads as missing.</summary>
internal readonly record struct StoredEnum<T>(string Key)
    where T : struct, Enum
{
    public T? Read()
    {
        var store = World.Current.Store;
        var value = (T)Enum.ToObject(typeof(T), store.GetInt(Key, int.MinValue));
        return Enum.IsDefined(value) ? value : null;
    }

    public void Write(T value) => World.Current.Store.SetInt(Key, Convert.ToInt32(value));
}
