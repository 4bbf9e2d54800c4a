namespace Publisher;

/// <summary>The kit's remote configuration: a record's own defaults, then the shipped values, then the overrides.</summary>
public static class RemoteRecords
{
    static RemoteRecords() => World.OnReset(() => Shipped = Overrides = null);

    public static RemoteDocument? Shipped { get; set; }
    public static RemoteDocument? Overrides { get; set; }

    /// <summary>A fresh record of the asked type, whether or not any document mentions it.</summary>
    public static T Get<T>() where T : class, new()
    {
        var record = new T();
        Shipped?.ApplyTo(record);
        Overrides?.ApplyTo(record);
        return record;
    }
}
