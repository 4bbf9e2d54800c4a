namespace Kelmoor.Fsm;

/// <summary>One state of an agent. Its object is active exactly while it is the current state.</summary>
public class KelFsmState : Component
{
    public virtual void Create(SceneObject aAgentObject) { }
    public virtual void Enter() { }
    public virtual void Execute() { }
    public virtual void Exit() { }
}
