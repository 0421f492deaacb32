/*
 * Reveals a label one character at a time: Rewind hides the text, Type starts the clock and the
 * looping sound, and Update raises the count until it reaches the number of glyphs. Finished comes
 * from Update alone, so after ShowAll it is raised on the next Update, and only while typing.
 */
namespace Velmora.UI.Menus;

/// <summary>Types out its node's label with the typing sound. Every character has its place from the start.</summary>
public sealed class Typewriter : Component
{
    private const float TextSpeed = 0.015f;

    private float _time;
    private int _currentTextIterator;

    public event Action? Finished;

    public bool IsTyping { get; private set; }

    public bool IsAllShown => _currentTextIterator >= Label.Layout.Glyphs.Length;

    private Label Label => field ??= Node.Require<Label>();

    public void Rewind()
    {
        Stop();
        Label.VisibleCharacters = _currentTextIterator = 0;
    }

    public void Type()
    {
        (IsTyping, _time) = (true, 0);
        UISoundType.TutorialTextTyping.Play(loop: true);
    }

    public void ShowAll() => Label.VisibleCharacters = _currentTextIterator = int.MaxValue;

    protected override void Update()
    {
        if (!IsTyping)
        {
            return;
        }

        _time += Time.DeltaTime;
        if (IsAllShown)
        {
            ShowAll();
            Stop();
            Finished?.Invoke();
        }
        else if (_time >= TextSpeed)
        {
            // The surplus is dropped, so a frame reveals at most one character: 0.05 s still shows
            // one, not three.
            _time = 0;
            Label.VisibleCharacters = ++_currentTextIterator;
        }
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (IsTyping)
        {
            IsTyping = false;
            UISoundType.TutorialTextTyping.Stop();
        }
    }
}
