namespace Matchkeep;

/// <summary>Saves the screen at twice its size, into the profile's folder "ScreenShot", when P is pressed.</summary>
public sealed class ScreenShot : Component
{
    const int Enlargement = 2;

    public static void ScreeCapture()
    {
        var folder = Directory.CreateDirectory(Path.Combine(LaunchOptions.Current.ProfileFolder, "ScreenShot"));
        var file = Path.Combine(folder.FullName, $"Screen_{Time.Now:yyyy-MM-dd_HH-mm-ss}.png");
        Renderer.SavePng(file, Enlargement * Screen.Width, Enlargement * Screen.Height);
        Log.Info($"Saved {file}");
    }

    protected override void OnFrame()
    {
        if (Input.WasTyped('p'))
            ScreeCapture();
    }
}
