namespace Pelomar.Gameplay;

/// <summary>Turns between a hero's equipment page and story page.</summary>
public sealed class 英雄介绍Button : Component
{
    [Authored] public Image 武装界面 = null!;
    [Authored] public Image 故事界面 = null!;

    public void 武装切换故事() => Turn(武装界面, 故事界面);

    public void 故事切换武装() => Turn(故事界面, 武装界面);

    private static void Turn(Image from, Image to)
    {
        from.Owner.SetActive(false);
        to.Owner.SetActive(true);
    }
}
