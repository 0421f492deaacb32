/*
 * Adds Play and Stop to the two sound enumerations, passing each call to the registered bank
 * manager on the main thread.
 */
namespace SoundSystem;

/// <summary>
/// <c>UISoundType.Back.Play()</c>: the sound service in one line, from any thread, and silent where there is none.
/// </summary>
public static class SoundShortcuts
{
    /// <summary>
    /// Stops with the scene unless told otherwise, whereas an unset option in AudioSourceBuilder
    /// means it plays on. A null volume leaves the level to the bank.
    /// </summary>
    public static void Play(this UISoundType sound, bool loop = false, bool stopOnSceneChange = true, float? volume = null) =>
        WithService(service => service.PlayAudio(sound, loop, stopOnSceneChange, volume));

    public static void Play(
        this GeneralSoundType sound, bool loop = false, bool stopOnSceneChange = true, float? volume = null) =>
        WithService(service => service.PlayAudio(sound, loop, stopOnSceneChange, volume));

    public static void Stop(this UISoundType sound) => WithService(service => service.StopLoopingAudio(sound));

    public static void Stop(this GeneralSoundType sound) => WithService(service => service.StopLoopingAudio(sound));

    /// <summary>
    /// The service is looked up on the caller's thread; only the action itself goes to the main
    /// thread.
    /// </summary>
    private static void WithService(Action<SoundSystemBankManager> action)
    {
        if (ServiceLocator.Instance.Resolve<SoundSystemBankManager>() is { } service)
        {
            Runtime.Current.MainThread.Run(() => action(service));
        }
    }
}
