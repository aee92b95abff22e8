using System.Collections.Concurrent;
using Matchkeep.Engine.Synthesis;

namespace Matchkeep.Engine;

/// <summary>A sound or a tune, synthesised in the background from its recipe when it is first needed.</summary>
public sealed class SoundClip
{
    const string Folder = "sound";
    const string InstrumentsName = "instruments";

    static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();
    static readonly Lazy<Dictionary<string, Instrument>> Instruments = new(() =>
        Content.ReadTable<Dictionary<string, Instrument>>(PathOf(InstrumentsName))
    );

    readonly Lazy<Task<PackedSamples>> synthesis;

    /// <summary>A clip of ready-made samples: left and right in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public SoundClip(string name, short[] samples) =>
        (Name, synthesis) = (name, new(Task.FromResult(PackedSamples.Pack(samples))));

    SoundClip(string name) => (Name, synthesis) = (name, new(() => Task.Run(Synthesise)));

    public string Name { get; }

    /// <summary>The names of all recipes, as <see cref="Load"/> takes them.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            var root = Path.Combine(Content.Root, Folder);
            return Directory
                .EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
                .Where(name => name != InstrumentsName);
        }
    }

    /// <summary>The samples, or null while they are being made. Asking starts the work and never waits for it.</summary>
    internal PackedSamples? ReadySamples =>
        synthesis.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>The clip of a recipe, such as "btn_normal" or "music/lobby". A missing one is reported and null.</summary>
    public static SoundClip? Load(string name)
    {
        if (Loaded.TryGetValue(name, out var clip))
            return clip;
        if (Content.Locate(PathOf(name)) is not null)
            return Loaded.GetOrAdd(name, new SoundClip(name));
        Log.Missing("sound", name);
        return null;
    }

    /// <summary>Synthesises every clip, one after another, so that none is late when it is first played.</summary>
    public static async Task PrepareAllAsync()
    {
        foreach (var name in Names)
            await Load(name)!.PrepareAsync().ConfigureAwait(false);

        // The work leaves some 70 MB of buffers, which a game that allocates so little would otherwise keep for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public Task<PackedSamples> PrepareAsync() => synthesis.Value;

    static string PathOf(string name) => $"{Folder}/{name}.yaml";

    PackedSamples Synthesise()
    {
        try
        {
            return PackedSamples.Pack(Synthesiser.Render(Content.ReadTable<Recipe>(PathOf(Name)), Instruments.Value));
        }
        catch (FormatException error)
        {
            Log.Error($"{PathOf(Name)}: {error.Message}");
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Error(error.Message);
        }
        return PackedSamples.Pack([]);
    }
}
