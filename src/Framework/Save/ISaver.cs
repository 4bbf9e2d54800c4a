/// <summary>Stores an object's marked fields under a key prefix, and reads them back.</summary>
public interface ISaver
{
    void Load(object obj, string keyPrefix);
    void Save(object obj, string keyPrefix);
}
