/*
 * Lists the cached bundles of the current world's restaurants and keeps a running log of bundle
 * checks. Opening finds the world, then a coroutine clears the old buttons, adds the new ones and
 * only then swaps the worlds window for this one. The log is fed separately, by static events that
 * ListenToBundles attaches and detaches. BuildBundles has to run first, since it creates the
 * controls that the rest uses.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Bundles;

namespace LadleLane.Game.Debug;

// The content bundles of the world on screen that are in the cache, and the log of the bundle checks.
public sealed partial class DebugPanel
{
    private Lineup assetBundleDebugParent = null!;
    private Window assetBundleDebug = null!;
    private Label assetBundlesText = null!;

    /// <summary>The labels of the bundle buttons on show, such as "w1_r1".</summary>
    public IEnumerable<string> CachedBundles => assetBundleDebugParent.Node.Children.Where(child => child.IsShown).Select(child => child.Find<Label>()!.Text);

    public string AssetBundlesLog => assetBundlesText.Text;

    public void OnOpenAssetBundlePanel()
    {
        if (FindWorld())
            Run(BuildBundleList());
    }

    public void OnCloseAssetBundlePanel() => assetBundleDebug.Hide();

    public void OnShowAssetBundleData() => assetBundlesText.SetShown(!assetBundlesText.Node.IsShown);

    private IEnumerator<Wait> BuildBundleList()
    {
        // Takes the first child afresh after each frame, so no index runs over a shrinking list.
        while (assetBundleDebugParent.Node.Children.Count > 0)
        {
            assetBundleDebugParent.Node.Children[0].Destroy();
            yield return Wait.Frame;
        }

        // The "!" relies on the caller, which starts this coroutine only after FindWorld has
        // returned true.
        foreach (var (index, restaurant) in restaurantsInWorld!.Index())
        {
            if (!AssetBundleManager.Instance.CheckAssetBundleInCache(restaurant.SceneName))
                continue;
            // Both indexes start at 0 and the label at 1: world 0 with restaurant 2 reads "w1_r3".
            // Uncached restaurants are skipped but keep their number, so labels can jump.
            var button = Caption($"w{Player.CurrentWorld + 1}_r{index + 1}", Tone.Info, () => { }, $"Bundle{index + 1}", 220);
            // Pressing only hides the button, which also drops it from CachedBundles; the cache is
            // not touched. The handler is added afterwards because it needs the button's own node.
            button.Clicked += button.Node.Hide;
            assetBundleDebugParent.Node.Add(button);
        }

        yield return Wait.Frame;
        worldsDebugPanel.Hide();
        assetBundleDebug.Open();
    }

    /// <summary>
    /// Assigns where OnAssetBundles appends, so each start wipes the earlier log.
    /// </summary>
    private void OnAssetBundlesStart() => assetBundlesText.Text = AssetBundleManager.Instance.GetAssetBundleData();

    private void OnAssetBundles(string line) => assetBundlesText.Text += line + "\n";

    /// <summary>
    /// Calls must alternate: a second true in a row would attach the handlers twice and double the
    /// log lines, and without the final false the static events would keep the panel alive.
    /// </summary>
    private void ListenToBundles(bool listen)
    {
        if (listen)
        {
            SceneLoader.OnAssetBundlesStart += OnAssetBundlesStart;
            SceneLoader.OnAssetBundles += OnAssetBundles;
            AssetBundleManager.OnAssetBundles += OnAssetBundles;
        }
        else
        {
            SceneLoader.OnAssetBundlesStart -= OnAssetBundlesStart;
            SceneLoader.OnAssetBundles -= OnAssetBundles;
            AssetBundleManager.OnAssetBundles -= OnAssetBundles;
        }
    }

    private Window BuildBundles()
    {
        assetBundleDebugParent = Ui.Row(12).Named("Bundles");
        assetBundlesText = Ui.Caption().Named("BundleLog").Docked(Anchor.BottomRight, 24, 260).Hidden();
        // The log hangs on the panel and not in the window, so closing the window leaves it on
        // show.
        Node.Add(assetBundlesText);
        var window = Screen("Bundles", new Node("AssetBundleDebug"), OnCloseAssetBundlePanel,
            Ui.Scroll(1300, 120, assetBundleDebugParent, Axis.Horizontal),
            Caption("Log", Tone.Quiet, OnShowAssetBundleData, "ShowBundleLog"));
        Node.Add(window);
        return window;
    }
}
