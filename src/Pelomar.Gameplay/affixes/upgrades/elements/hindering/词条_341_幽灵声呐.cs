namespace Pelomar.Gameplay;

/// <summary>Its hits slow by 0.2 for 3 seconds.</summary>
public sealed class 词条_341_幽灵声呐()
    : StatusGrantAffix(341, "幽灵声呐", 状态枚举.减速, new(0.2f, 1f, 1f, 1f), seconds: 3f, repeats: false);
