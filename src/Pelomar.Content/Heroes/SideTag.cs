namespace Pelomar.Content;

/// <summary>In co-op, marks a hero with its player's name and colour, since both may play the same one.</summary>
public sealed class SideTag : UnitComponent
{
    [Authored] public TextRenderer Text = null!;
    [Authored] public RingRenderer Halo = null!;

    protected override void OnStart()
    {
        if (!Coop.IsOnline)
        {
            return;
        }

        (Text.Text, Halo.Colour) = Votes.LookOf(基本属性.所属玩家);
        Text.Colour = Halo.Colour.Lighter(0.3f);
        Text.Owner.SetActive(true);
    }
}
