/*
 * Keeps each controller in two places: among the scenario's systems, where Require looks, and in a
 * list in order of creation, which GetController searches. Create and DestroyController change
 * both together, so the two stay in step.
 */
using Kelmoor.Core;
using Vantrel;

/// <summary>The scenario that holds the screen controllers.</summary>
public sealed class Menu() : KelScenario("Menu")
{
    private readonly List<IController> _controllers = [];

    public IReadOnlyList<IController> Controllers => _controllers;

    /// <summary>The running game's controller of a screen that is created at start-up.</summary>
    public static T Require<T>() where T : class =>
        KelEngine.Get<Menu>()?.Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created.");

    public T Create<T>() where T : IController, ISystem, new()
    {
        var controller = new T();
        _controllers.Add(controller);
        Add(controller, 0);
        return controller;
    }

    public T? GetController<T>() where T : class => _controllers.OfType<T>().FirstOrDefault();
    public bool ContainsController<T>() where T : class => GetController<T>() != null;

    public void DestroyController<T>() where T : class
    {
        if (GetController<T>() is not IController controller) return;
        // The cast holds because Create, which fills the list, accepts only types that are also an
        // ISystem.
        Remove((ISystem)controller);
        _controllers.Remove(controller);
    }
}
