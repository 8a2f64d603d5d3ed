/*
 * Moves the title screen to the floor picker and back by restarting tweens on named nodes under
 * Gui. A click on Play slides the title's parts away, shrinks the button and arms Back; the floor
 * buttons appear when the shrinking ends. BackToTitle runs the same helpers with the opposite
 * values and arms Play again. Both directions share one tween per node, so each call sets the end
 * points and the Finished callback anew before Reset and PlayForward. Nodes or tweens that are not
 * found are skipped.
 */
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

public sealed partial class Intro
{
    /// <summary>Play opens the floor picker: the background zooms in and the title's buttons and logos slide away.</summary>
    public void ActivatePlayButton()
    {
        if (ButtonAt("Play") is not { } play) return;
        play.Clicked.AddListener(() =>
        {
            // One click uses up the listener, so further clicks during the animation do nothing;
            // BackToTitle adds it again.
            play.Clicked.RemoveAllListeners();
            foreach (var animation in Gui.GetAllBelow<ITitleAnimation>()) animation.StopAnimation();
            EnableMoreAppsButton(false);
            EnableBackButton(true);
            PlayButtonToLevelSelect(true);
            BackgroundToLevelSelect(true);
            EnableGrownUpsButton(false);
            EnableLogo(false);
            EnableFreeLogo(false);
            ActivateBackButton();
            m_PlayClicked = true;
            m_CanLoadLevel = true;
            Log.Debug("play button");
        });
    }

    public void ActivateBackButton()
    {
        if (ButtonAt("Back") is not { } back) return;
        back.Clicked.AddListener(() =>
        {
            back.Clicked.RemoveAllListeners();
            BackToTitle();
        });
    }

    /// <summary>The grown-ups button opens the parental gate, whose right answer opens the grown-ups page.</summary>
    public void ActivateGrownUpButton() => ButtonAt("GrownUps")?.Clicked.AddListener(() =>
    {
        if (App._Gate is not { } gate) return;
        // Set before InitLock shows the question, so that a right answer finds this action in
        // place.
        gate.m_DelegateUnlock = () =>
        {
            // LoadLevel returns at once while this is false, so no floor opens from under the
            // page.
            m_CanLoadLevel = false;
            App._GrownUps?.ShowDialog(true);
        };
        gate.InitLock();
    });

    /// <summary>Back, or Escape in the picker: the title's buttons come back; "MoreApps" does not.</summary>
    private void BackToTitle()
    {
        EnableBackButton(false);
        // The floor buttons vanish at once, while Play is still growing back.
        EnableLevels(false);
        PlayButtonToLevelSelect(false);
        BackgroundToLevelSelect(false);
        EnableGrownUpsButton(true);
        EnableLogo(true);
        EnableFreeLogo(true);
        ActivatePlayButton();
        ActivateGrownUpButton();
        // OnFrame tests this flag, so Escape does nothing more until Play is clicked again.
        m_PlayClicked = false;
    }

    public void EnablePlayButton(bool value) => Switch("Play", value);

    public void EnableLevels(bool value) => Switch("Levels", value);

    public void EnableCars(bool value)
    {
        for (var n = 1; n <= 3; n++) Gui.Find($"Background/BGCar{n}")?.Shown = value;
    }

    /// <summary>The Play button shrinks away into the picker (true) or grows back onto the title (false).</summary>
    public void PlayButtonToLevelSelect(bool value)
    {
        // Play and the cars must be visible before the button grows from zero; on the way out they
        // are hidden only when the tween has finished.
        if (!value)
        {
            EnablePlayButton(true);
            EnableCars(true);
        }
        if (Gui.Find("Play")?.Get<TweenScale>() is not { } tween) return;
        tween.Delay = 0f;
        tween.Curve = value ? m_TweenPlayButtonOff : m_TweenPlayButtonOn;
        (tween.From, tween.To) = value ? (Vector3.One, Vector3.Zero) : (Vector3.Zero, Vector3.One);
        // Growing back needs the null: a callback left from the shrinking would hide Play and show
        // the floors at the end. It also cancels that step if Back comes before the shrinking is
        // over.
        tween.Finished = value ? () =>
        {
            EnablePlayButton(false);
            EnableLevels(true);
            EnableCars(false);
        }
        : null;
        tween.Reset();
        tween.PlayForward();
    }

    /// <summary>
    /// The two scales are the tween's own From and To as OnStart saved them, because each call here
    /// overwrites both. True runs from m_BackgroundScaleOff to m_BackgroundScaleOn, false the other
    /// way.
    /// </summary>
    public void BackgroundToLevelSelect(bool value)
    {
        if (Gui.Find("Background")?.Get<TweenScale>() is not { } tween) return;
        (tween.From, tween.To) = value ? (m_BackgroundScaleOff, m_BackgroundScaleOn) : (m_BackgroundScaleOn, m_BackgroundScaleOff);
        tween.Reset();
        tween.PlayForward();
    }

    /// <summary>
    /// Showing moves y from 100 to -100 at x -98, and hiding moves it back; without hideAfter the
    /// node itself stays switched on.
    /// </summary>
    public void EnableReloadButton(bool value) => SlideAnchor("Reload", new Vector3(-98f, 100f, 0f), new Vector3(-98f, -100f, 0f), value);

    public void EnableBackButton(bool value) => SlideAnchor("Back", new Vector3(100f, 100f, 0f), new Vector3(100f, -100f, 0f), value, hideAfter: true);

    public void EnableGrownUpsButton(bool value) => SlideAnchor("GrownUps", new Vector3(250f, 100f, 0f), new Vector3(250f, -100f, 0f), value);

    public void EnableMoreAppsButton(bool value) => SlideAnchor("MoreApps", new Vector3(-210f, -260f, 0f), new Vector3(-210f, 260f, 0f), value, hideAfter: true, noDelay: true);

    public void EnableLogo(bool value) => SlideLocal("Background/Logo", new Vector3(32f, 692f, 0f), new Vector3(32f, 342f, 0f), value);

    public void EnableFreeLogo(bool value) => SlideLocal("Background/Free", new Vector3(822f, 296f, 0f), new Vector3(559f, 296f, 0f), value);

    /// <summary>Press feedback: the click, and the object's last scale tween to its pressed size; the release brings it back.</summary>
    public void SetUpButton(string path, float sizeClicked, float sizeNormal)
    {
        // The feedback hangs on the EventTrigger and not on Button.Clicked, so the
        // RemoveAllListeners calls for Play and Back leave it in place.
        if (Gui.Find(path) is not { } target || target.Get<EventTrigger>() is not { } trigger) return;
        AddEventTrigger(trigger, () =>
        {
            m_Source?.PlayOneShot(m_PressButton);
            ScaleUp(target, sizeClicked);
        }, PointerEventType.Down);
        AddEventTrigger(trigger, () => ScaleUp(target, sizeNormal), PointerEventType.Up);
    }

    public static void AddEventTrigger(EventTrigger trigger, Action action, PointerEventType type) => App.AddEventTrigger(trigger, action, type);

    /// <summary>Drives the object's last scale tween, the one kept for presses.</summary>
    public static void ScaleUp(Node g, float target)
    {
        if (g.GetAll<TweenScale>() is not [.., var tween]) return;
        // Starting from the present scale avoids a jump when the release comes early: a button let
        // go at 1.1 on its way to 1.2 shrinks from 1.1 to 1.
        tween.From = g.LocalScale;
        tween.To = Vector3.One * target;
        tween.Reset();
        tween.PlayForward();
    }

    private void Switch(string path, bool value)
    {
        if (Gui.Find(path) is { } node && node.Shown != value) node.Shown = value;
    }

    private void SlideAnchor(string path, Vector3 hidden, Vector3 shown, bool value, bool hideAfter = false, bool noDelay = false)
    {
        if (Gui.Find(path) is not { } node || node.Get<TweenAnchorPosition>() is not { } tween) return;
        // A node hidden by an earlier slide has to be shown before it can be seen sliding in.
        if (value && hideAfter) node.Show();
        // The tween keeps the zero delay for later slides as well.
        if (noDelay) tween.Delay = 0f;
        (tween.From, tween.To) = value ? (hidden, shown) : (shown, hidden);
        // Hiding waits for the end so that the way out is seen; showing clears the callback, or an
        // earlier Hide would switch the node off on arrival.
        tween.Finished = !value && hideAfter ? node.Hide : null;
        tween.Reset();
        tween.PlayForward();
    }

    private void SlideLocal(string path, Vector3 hidden, Vector3 shown, bool value)
    {
        // Same scheme as SlideAnchor, but on the local position and without switching the node.
        // Hiding the logo, for example, takes y from 342 to 692.
        if (Gui.Find(path)?.Get<TweenLocalPosition>() is not { } tween) return;
        (tween.From, tween.To) = value ? (hidden, shown) : (shown, hidden);
        tween.Finished = null;
        tween.Reset();
        tween.PlayForward();
    }
}
