namespace Zelvoria.Tests;

/// <summary>For tests over the real launch.</summary>
public abstract class LaunchTest : GameTest
{
    protected static UIMgr Ui => Game.Instance.ui;

    /// <summary>Runs the two frames from the launcher scene to the showing loading page.</summary>
    protected void Launch(string language = GameSetup.DefaultLanguage)
    {
        LaunchScenes.Register(Host.Scenes, language);
        Host.Scenes.Load(SceneNames.Launcher);
        Host.Step(2);
    }

    /// <summary>Runs on through the loading and the fade, and forgets what that logged.</summary>
    /// <param name="beforeLoad">Runs once the UI manager exists, before the lobby first shows.</param>
    protected void LaunchAndLoad(string language = GameSetup.DefaultLanguage, Action? beforeLoad = null)
    {
        Launch(language);
        beforeLoad?.Invoke();
        Host.Run(2);
        Assert.Empty(Host.Logged.Errors);
        Host.Logged.Entries.Clear();
    }

    /// <summary>Stores a merge grid, its highest level and the balances, as an earlier run would have left them.</summary>
    protected static void StoreMergeState(string grid, int unlockLv, long gold, long diamonds)
    {
        App.Prefs.SetString("megre-itemsLS_S", grid);
        App.Prefs.SetInt("megre-unlockLv_I", unlockLv);
        App.Prefs.SetString("gold_Crcy", gold.ToString(System.Globalization.CultureInfo.InvariantCulture));
        App.Prefs.SetString("diam_Crcy", diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Adds a view to the running game under a name that has no class of its own.</summary>
    protected void AddView<T>(string name, Action<T>? build = null) where T : UIBase
    {
        Host.Resources.RegisterTemplate("Test/" + name, () =>
        {
            var view = ViewKit.CreateView<T>();
            build?.Invoke(view);
            return view.GameObject;
        });
        Ui.createCfgs[name] = new UIMgr.CreateConfig { name = name, path = "Test/", type = typeof(T) };
    }
}
