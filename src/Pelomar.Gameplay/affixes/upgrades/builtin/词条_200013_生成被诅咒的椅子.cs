namespace Pelomar.Gameplay;

/// <summary>A cursed chair appears under it when it arrives.</summary>
public sealed class 词条_200013_生成被诅咒的椅子() : Affix(200013, "生成被诅咒的椅子", AffixFlags.DefaultVisible)
{
    public void 生成() => 预制体.被诅咒的椅子.Create(Position - new Vector2(0f, 0.5f));

    protected override void Apply() => 生成();
}
