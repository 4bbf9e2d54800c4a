/// <summary>The holder through which a data asset reaches its saver.</summary>
public sealed class GameSaver(ISaver saver)
{
    private readonly ISaver _saver = saver;

    public void Save(object obj, string keyPrefix) => _saver.Save(obj, keyPrefix);
    public void Load(object obj, string keyPrefix) => _saver.Load(obj, keyPrefix);
}
