namespace Pelomar.Gameplay;

/// <summary>By chance leaves pickups where its unit dies, on this side only.</summary>
public abstract class ChanceDropAffix(int id, string name) : Affix(id, name)
{
    public float 概率 = 0.5f;

    protected abstract void DropAll();

    private void 死亡触发()
    {
        if (Chance.Game.Value() <= 概率)
        {
            DropAll();
        }
    }
}
