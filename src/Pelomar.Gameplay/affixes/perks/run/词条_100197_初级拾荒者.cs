namespace Pelomar.Gameplay;

/// <summary>Every battle level entered brings a unit of grade 2, a second after it loads.</summary>
public sealed class 词条_100197_初级拾荒者() : SceneEntryPerk(100197, "初级拾荒者")
{
    private const float Delay = 1f;
    private const int Grade = 2;

    protected override void Entered() => After(Delay, 延迟触发);

    private void 延迟触发()
    {
        if (场景ID >= FirstBattle)
        {
            GrantOfGrade(Grade);
        }
    }
}
