using System.Collections;
using Velmora.Tutorial;
using Velmora.View;

namespace Velmora.UI.Menus;

/// <summary>Shows the running tutorial: the transmission with its text, the tap catchers, the hands and the way out.</summary>
public sealed partial class TutorialMenu : Menu, IOnMenuLoaded
{
    private const float BoxSeconds = 0.25f;

    private TapToAdvance _tapToAdvance;
    private Coroutine? _textRoutine;

    public TutorialMenu() => IsGoBackEnabled = false;

    public static TutorialMenu Current => MenuService.Current.GetMenu<TutorialMenu>();

    /// <summary>True once the text is typed out, and the player has nothing more to wait for.</summary>
    public bool IsTextShown => _transmissionText.Node.IsActiveInScene && _typewriter.IsAllShown;

    public void OnMenuLoaded()
    {
        ServiceLocator.Instance.RegisterInstance<ITutorialHands>(this);
        _typewriter.Finished += EnableCatcher;
    }

    /// <summary>Types a step's text. The first text in the life of a save comes after the introduction.</summary>
    /// <param name="text">A term.</param>
    public void ShowIntroduction(string text, TapToAdvance tapToAdvance)
    {
        _transmissionText.Term = text;
        TutorialSystem.HoldInput(true);
        var state = ServiceLocator.Instance.Require<GameState>();
        var isFirstText = state.ShowIntroduction;
        state.ShowIntroduction = false;
        StartText(isFirstText ? IntroductionSteps() : StartChangingText(), tapToAdvance);
    }

    /// <summary>Types a text that is translated already.</summary>
    public void ChangeText(string text, TapToAdvance tapToAdvance)
    {
        _transmissionText.Text = text;
        StartText(StartChangingText(), tapToAdvance);
    }

    public void EnableTapAnywhere(bool enable) => _tapAnywhere.Active = enable;

    public void EnableTapTransmission(bool enable) => _tapTransmission.Active = enable;

    public void DisableAllTapsToAdvance() => _tapAnywhere.Active = _tapTransmission.Active = false;

    /// <summary>The first tap finishes a text that is being typed; only the next one moves on.</summary>
    public void TappedAnywhere()
    {
        if (_typewriter.IsAllShown)
        {
            ServiceLocator.Instance.Require<GameEvents>().Tutorial.OnTapAnywhere();
        }
        else
        {
            _typewriter.ShowAll();
        }
    }

    /// <summary>A tap on the text box's own catcher is swallowed.</summary>
    public static void TappedTransmissionSpace() { }

    public void ClearTransmissionText()
    {
        _typewriter.Rewind();
        _transmissionText.Text = "";
    }

    public void DeactiveTransmissionBox() => _transmissionTextParent.Active = false;

    public void ResetTextBoxTransform() => _transmissionTextParent.LocalScale = Vector3.One;

    public void SkipCurrentTutorial()
    {
        if (ServiceLocator.Instance.Resolve<TutorialSystem>() is { IsPLayingTut: true, CurrentTutorialState: { } tutorial })
        {
            ServiceLocator.Instance.Require<GameEvents>().Tutorial.OnStepComplete(tutorial, isForcedCompleteAll: true);
        }
    }

    protected override void Update() => _continueHint.Active = _tapAnywhere.Active && IsTextShown;

    // However the overlay is closed, it must not leave the introduction hanging over the game.
    protected override void OnDisable()
    {
        if (_blockEverything.Active)
        {
            Manager.GetMenu<SharedMenu>().FadeInBtn();
            ShowIntroductionScenery(false);
        }
    }

    // The panel lies over the catcher, and "anywhere" includes it.
    private void TappedPanel()
    {
        if (_tapAnywhere.Active)
        {
            TappedAnywhere();
        }
    }

    private void StartText(IEnumerator routine, TapToAdvance tapToAdvance)
    {
        _tapToAdvance = tapToAdvance;
        _typewriter.Rewind();
        DisableAllTapsToAdvance();

        // A step that follows at once, during the introduction, has its text typed when that ends.
        if (!_blockEverything.Active)
        {
            _textRoutine?.Stop();
            _textRoutine = StartCoroutine(routine);
        }
    }

    private void EnableCatcher()
    {
        _tapAnywhere.Active |= _tapToAdvance == TapToAdvance.Anywhere;
        _tapTransmission.Active |= _tapToAdvance == TapToAdvance.Transmission;
    }

    private IEnumerator StartChangingText()
    {
        while (IsPlayingAnimation)
        {
            yield return null;
        }

        var box = _transmissionTextParent;
        box.KillTweens();
        if (!box.Active)
        {
            (box.Active, box.LocalScale) = (true, new Vector3(0, 1, 1));
            UISoundType.TutorialTextBoxOpening.Play();
            yield return box.TweenScaleX(1, BoxSeconds).SetEase(Ease.OutSine);
        }

        ResetTextBoxTransform();
        _typewriter.Type();
        yield return box.ShakeScale(BoxSeconds, strength: 1).SetEase(Ease.OutSine).OnComplete(ResetTextBoxTransform);
    }

    private IEnumerator IntroductionSteps()
    {
        var hud = Manager.GetMenu<SharedMenu>();
        ShowIntroductionScenery(true);
        yield return hud.IntroductionSequence.Require<Introduction>().Play();

        _transmissionTextBox.Active = true;
        hud.FadeInBtn();
        Node.Rect.AnchoredX = Manager.Canvas.Node.Rect.Width;
        yield return Node.Rect.TweenAnchoredX(0, 0.5f).SetEase(Ease.OutSine);

        ShowIntroductionScenery(false);
        yield return StartChangingText();
    }

    private void ShowIntroductionScenery(bool show)
    {
        _pressIndicator.Active = _transmissionTextBox.Active = !show;
        _blockEverything.Active = Manager.GetMenu<SharedMenu>().IntroductionSequence.Active = show;
    }
}
