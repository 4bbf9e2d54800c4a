namespace Kelmoor.Inject;

/// <summary>Installs a fresh container and has it configured. It must be the first component the start scene creates.</summary>
public abstract class KelAbstractBootstrapper : Component
{
    public abstract void Configure(IInjectContainer aContainer);

    protected override void OnCreate()
    {
        var container = new KelInjectContainer();
        KelInject.SetInjector(container);
        Configure(container);
    }
}
