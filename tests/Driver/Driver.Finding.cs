namespace Matchkeep.Tests;

// A path names active nodes from the outside in and may skip any between them: "Shop/Chest2/Buy".
public sealed partial class Driver
{
    // A pool bears the name of its copies, and must not pass for one.
    static IEnumerable<Node> ActiveNodes =>
        Scenes.Loaded.SelectMany(scene => scene.GetAllBelow<Node>()).Where(node => node.Get<ObjectPool>() is null);

    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return ActiveNodes.Where(node => node.Name == names[^1] && LiesUnder(node, names.AsSpan(..^1)));
    }

    public Node Find(string path) => FindAll(path).FirstOrDefault() ?? throw Failure($"Nothing named {path} is shown");

    /// <summary>The widget or component of that class at or below the path.</summary>
    public T Find<T>(string path)
        where T : class => Find(path).GetBelow<T>() ?? throw Failure($"{path} holds no {typeof(T).Name}");

    public bool IsShown(string path) => FindAll(path).Any();

    public Driver WaitFor(string path, float seconds = 30) => WaitUntil(() => IsShown(path), seconds, path);

    public Driver WaitUntilGone(string path, float seconds = 30) =>
        WaitUntil(() => !IsShown(path), seconds, $"{path} to go");

    /// <summary>The text of the first label at or below the path.</summary>
    public string TextOf(string path) => Find<Label>(path).Text;

    /// <summary>The texts of all labels at or below the path, or on the whole screen.</summary>
    public List<string> TextsOf(string? path = null) =>
        [
            .. (path is null ? ActiveNodes.OfType<Label>() : Find(path).GetAllBelow<Label>())
                .Select(label => label.Text)
                .Where(text => text.Length > 0),
        ];

    /// <summary>Draws the screen, and on a tour saves it under that name, such as "lobby/home".</summary>
    public Driver Snap(string name)
    {
        if (Environment.GetEnvironmentVariable("MATCHKEEP_TOUR") is { Length: > 0 } tour)
        {
            Directory.CreateDirectory(tour);
            Renderer.SavePng(Path.Combine(tour, $"{name.Replace('/', '-')}.png"), Screen.Width / 2, Screen.Height / 2);
        }
        else
            Renderer.Capture(Screen.Width / 4, Screen.Height / 4).Dispose();
        faults.ThrowIfAny();
        return this;
    }

    static bool LiesUnder(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
            if (above.Name == names[^1])
                names = names[..^1];
        return names.IsEmpty;
    }

    internal DriverException Failure(string message) =>
        new($"{message}. Scene {Scenes.Active.Name} shows: {string.Join(" | ", TextsOf().TakeLast(40))}");
}

public sealed class DriverException(string message) : Exception(message);
