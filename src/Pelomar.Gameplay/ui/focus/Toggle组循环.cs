/*
 * Moves the choice in a toggle group one step among the child toggles, wrapping at both ends.
 */
namespace Pelomar.Gameplay;

/// <summary>Steps through the toggles of a group, round and round.</summary>
public sealed class Toggle组循环 : Component
{
    private ToggleGroup 勾选组 = null!;

    public void 下选() => Step(1);

    public void 上选() => Step(-1);

    protected override void OnCreated() => 勾选组 = Require<ToggleGroup>();

    private void Step(int by)
    {
        var toggles = Owner.GetAllInChildren<Toggle>().FindAll(toggle => toggle.Group == 勾选组);
        if (toggles.Count > 0)
        {
            var current = toggles.FindIndex(toggle => toggle.IsOn);
            // Adding the count keeps the index from going negative: of 4, back from 0 gives (0 - 1
            // + 4) % 4 = 3. With none on, either direction picks the first.
            toggles[current < 0 ? 0 : (current + by + toggles.Count) % toggles.Count].IsOn = true;
        }
    }
}
