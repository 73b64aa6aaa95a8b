namespace Pelomar.Gameplay;

/// <summary>Keeps a label in the font of the selected language.</summary>
public sealed class LocalizedFontComponent : Component
{
    [Authored] public Label text = null!;
    [Authored] public LocalizedFont Fonts = null!;

    public void UpdateAsset(Font font) => text.Font = font;

    protected override void OnCreated()
    {
        Localisation.LocaleChanged.Add(FollowLanguage);
        FollowLanguage();
    }

    private void FollowLanguage() => UpdateAsset(Fonts.Current);
}
