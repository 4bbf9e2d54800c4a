namespace Korvane.Content;

/// <summary>Builders for screens. Each adds a child to the object of the component that it is called on.</summary>
public static partial class Kit
{
    /// <summary>Makes a view's root a canvas of its own over the 1080 by 1920 screen.</summary>
    public static UiRect Canvas(this SceneObject root, int sortOrder, CanvasSpace space = CanvasSpace.Overlay)
    {
        var rect = root.Add(UiRect.Stretched());
        root.Add(new UiScaler());
        root.Add(new UiCanvas { SortOrder = sortOrder, Space = space });
        return rect;
    }

    extension<T>(T part) where T : Component
    {
        public T Named(string name)
        {
            part.sceneObject.Name = name;
            return part;
        }

        /// <summary>Starts with its object switched off.</summary>
        public T Hidden()
        {
            part.sceneObject.SetActive(false);
            return part;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component other)
        {
            part.sceneObject.Add(other);
            return part;
        }

        /// <summary>Turns anticlockwise.</summary>
        public T Turned(float degrees)
        {
            part.transform.LocalEuler = new Vector3(0f, 0f, degrees);
            return part;
        }
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle, to hold others.</summary>
        public UiRect Node(string name, At at)
        {
            var node = new SceneObject(name, parent.sceneObject.Layer);
            var rect = node.Add(at.ToRect());
            node.Spawn(parent.transform);
            return rect;
        }

        /// <summary>A rectangle that carries one component.</summary>
        public T Node<T>(string name, At at, T component) where T : Component => parent.Node(name, at).sceneObject.Add(component);

        public UiRowLayout Row(At at, float spacing = 24f) => parent.Node("Row", at, new UiRowLayout { Spacing = spacing });

        public UiColumnLayout Column(At at, float spacing = 24f) =>
            parent.Node("Column", at, new UiColumnLayout { Spacing = spacing });

        /// <summary>A row that scrolls sideways. Its items go under the view's <c>Content</c>.</summary>
        public UiScrollView ScrollRow(At at, float spacing = 24f)
        {
            var view = parent.Node("Scroll", at, new UiScrollView()).With(new UiTapArea()).With(new UiMask());
            var row = view.Row(new At(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero), spacing);
            row.Padding = new UiPadding(spacing, 0f, spacing, 0f);
            view.Content = row.With(new UiSizeFitter { FitWidth = true }).UiRect;
            return view;
        }
    }
}
