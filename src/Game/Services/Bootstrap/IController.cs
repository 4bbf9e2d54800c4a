namespace Vantrel;

/// <summary>A screen's controller: a system of the <see cref="Menu"/> that owns the screen's view.</summary>
public interface IController
{
    void Show();
    void Hide();
}
