namespace Vantrel;

/// <summary>The kinds of outside service that an adapter may stand for.</summary>
public enum AdapterId { Undefined, Gameplay, Audience, Attribution, Revenue, Crashes, PublisherKit }

/// <summary>A link to an analytics service. It also implements the interface of each thing it can report.</summary>
public interface IAdapter
{
    AdapterId Id { get; }
    bool IsReady { get; }
    long SessionId { get; }
    string DeviceId { get; }

    void Initialize();
}
