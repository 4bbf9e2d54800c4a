namespace Kelmoor.Fsm;

/// <summary>The states and transitions from which an agent builds its machine.</summary>
public sealed class KelFsmPreset : DataAsset
{
    public List<StateItem> states = [];
    public List<TransitionItem> transitions = [];

    /// <summary>For authoring tools; the agent does not read them.</summary>
    public List<PropItem> properties = [];

    public enum PropKind { Bool, Int, Float, Trigger }

    public sealed class StateItem
    {
        public string name = "";
        public Template? template;

        /// <summary>Where an authoring tool draws the state.</summary>
        public Vector2 position;
        public bool isDefault;
    }

    public sealed class TransitionItem
    {
        public int fromStateIndex;
        public int toStateIndex;
    }

    public sealed class PropItem
    {
        public string name = "";
        public PropKind kind;
        public bool boolValue;
        public int intValue;
        public float floatValue;
    }
}
