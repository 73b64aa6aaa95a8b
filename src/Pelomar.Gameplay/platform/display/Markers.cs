namespace Pelomar.Gameplay;

/// <summary>Marks an object that overseas builds leave out.</summary>
public sealed class 海外平台_关闭物件 : Component;

/// <summary>Marks where overseas builds choose their first language.</summary>
public sealed class 海外平台_初始语言设置 : Component;

/// <summary>Marks the control that chooses the language.</summary>
public sealed class 本地化_语言设置 : Component;
