/*
 * Supplies one panel entry per scene, built by Opening, whose callback loads the scene only when
 * the entry is run. Reading All builds fresh entries, so a further scene needs just one more line
 * there.
 */
namespace Matchkeep;

/// <summary>The development panel's ways into the scenes that no live path reaches.</summary>
sealed class SceneDevEntries : DevEntries
{
    public override IEnumerable<DevEntry> All =>
        [
            Opening("Gallery", SceneNames.Gallery),
            Opening("Golf course", SceneNames.Golf),
            Opening("Smoke test", SceneNames.SmokeTest),
            Opening("Stage picker", SceneNames.DevStage),
            Opening("Loadout", SceneNames.DevLoadout),
            Opening("Test board", SceneNames.DevBoard),
            Opening("Prototype lobby", SceneNames.PrototypeLoading),
        ];

    static DevEntry Opening(string caption, string scene) => new(caption, _ => Scenes.Load(scene));
}
