/*
 * Registers the login scene and builds its parts in the order they need one another. The
 * controller comes first, since the form and the password panel both send codes through it. The
 * policy panel, the declaration and the password panel follow, because the form opens them.
 */
namespace Lumora.Screens.Login;

/// <summary>Logging in by code or password, and setting a password.</summary>
public sealed class LoginScreen : IGame
{
    public IEnumerable<SceneEntry> Scenes => [ScreenEntry.Create(ScreenNames.Login, "登录", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var controller = scene.Add(new LoginController(shell, stores.Login, stores));
        var policy = AgreementPolicyController.Create();
        var passwordSet = LoginPasswordPanel.Create(controller);
        var form = LoginView.Create(controller, passwordSet, SoftwareDeclaration.Create(policy), policy);
        Page.Create(
            Backdrops.Meadow(),
            Page.Header("", Navigation.BackToStart),
            Ui.Column(Page.Heading("Piko 在等你哦！", 80), Ui.Picture(Mascot.Waving, 520)).At(-500, -110),
            form.Anchored(Anchor.Right, -96, -56),
            passwordSet
        );
    }
}
