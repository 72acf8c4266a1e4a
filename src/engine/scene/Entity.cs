namespace Driftwake.Engine;

/// <summary>Builds a fresh object, not yet part of any scene.</summary>
public delegate Entity Template();

/// <summary>An object of a scene: a named place in the hierarchy that carries components and can be switched on and off.</summary>
public sealed partial class Entity(string name, string tag = "", bool on = true)
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    public string Name { get; } = name;
    public string Tag { get; } = tag;
    public Scene? Scene { get; private set; }
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool IsOn { get; private set; } = on;

    /// <summary>Whether this object and all its ancestors are switched on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destroyed, or left behind by a scene load.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Switches the object. Enable and disable steps run inside this call, parents first.</summary>
    public void SetActive(bool active)
    {
        if (IsOn == active)
            return;
        IsOn = active;
        UpdateActivity();
    }

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Entity = this;
        if (Scene != null)
        {
            component.OnJoinScene();
            component.UpdateLiveness();
        }
        return component;
    }

    public Entity AddChild(string name, Vector3 at = default, float yaw = 0f, string tag = "", bool on = true) =>
        AddChild(new Entity(name, tag, on) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) });

    /// <summary>Adopts a freshly built object; its local position and rotation now count from this one.</summary>
    public Entity AddChild(Entity child)
    {
        child.Link(this);
        if (Scene != null)
            child.Join(Scene);
        return child;
    }

    /// <summary>Moves the object under another parent, or none, keeping its place in the world.</summary>
    public void SetParent(Entity? parent)
    {
        if (parent == Parent)
            return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Link(parent);
        LocalScale = scale / (parent?.Scale ?? Vector3.One);
        Place(position, rotation);
        UpdateActivity();
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T? FindBelow<T>() where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found == null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Removes the object and everything below it for good.</summary>
    public void Destroy()
    {
        Deactivate();
        while (children.Count > 0)
            children[^1].Destroy();
        Link(null);
        Scene?.Forget(this);
        Abandon();
    }

    public override string ToString() => Name;

    internal void Join(Scene scene)
    {
        Register(scene);
        UpdateActivity();
    }

    /// <summary>Cuts every tie, so that a class-wide reference to this object keeps nothing else alive.</summary>
    internal void Abandon()
    {
        IsGone = true;
        Scene = null;
        Parent = null;
        Proxy = null;
        children.Clear();
        components.Clear();
    }

    /// <summary>Brings this object's active flag up to date and lists its components if that changed it.</summary>
    internal bool Settle(List<Component> affected)
    {
        bool active = IsOn && Scene is { IsRunning: true } && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (Component component in components)
        {
            affected.Add(component);
            if (!active)
                component.OnObjectDeactivated();
        }
        return true;
    }

    internal void SettleTree(List<Component> affected)
    {
        if (!Settle(affected))
            return;
        foreach (Entity child in children)
            child.SettleTree(affected);
    }

    private void UpdateActivity() => Scene?.UpdateActivity(this);

    private void Register(Scene scene)
    {
        Scene = scene;
        scene.Remember(this);
        foreach (Component component in components)
            component.OnJoinScene();
        foreach (Entity child in children)
            child.Register(scene);
    }

    private void Link(Entity? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }
}
