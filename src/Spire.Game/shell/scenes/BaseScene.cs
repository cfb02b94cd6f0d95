namespace Spire.Game.Shell.Scenes;

/// <summary>A full-screen scene, or a layer with no view of its own that acts on the scene below it.</summary>
public abstract class BaseScene
{
    /// <summary>Null for a layer, unless it borrows the view of the scene that it is stacked on.</summary>
    public Component? _view { get; protected set; }

    /// <summary>The view of a scene that is known to have one.</summary>
    public Component View => _view ?? throw new InvalidOperationException($"{GetType().Name} has no view.");

    public static T Create<T>() where T : BaseScene, new()
    {
        var scene = new T();
        if (scene.GetPath() is not { Length: > 0 } url) return scene;
        scene._view = Packages.Create(url);
        scene._view.MakeFullScreen();
        User_Util.SetSmallRes(Stage.Add(scene._view));
        return scene;
    }

    /// <summary>The URL of the view; null for a layer.</summary>
    public virtual string? GetPath() => null;

    /// <summary>Runs once, right after the scene has joined the live ones.</summary>
    public abstract void Start();

    public virtual void Update() { }

    /// <summary>Must not load another scene.</summary>
    public virtual void InvokeSecond(float time) { }

    public virtual void Dispose() => _view?.Dispose();
}
