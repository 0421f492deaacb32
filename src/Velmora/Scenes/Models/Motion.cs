namespace Velmora.Scenes;

/// <summary>Keeps a part of a model spinning or swinging about the pose it was built in.</summary>
internal sealed class Motion : Component
{
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _phase;

    /// <summary>Degrees a second about the part's own y axis.</summary>
    public float Spin { get; init; }

    public Vector3 Swing { get; init; }

    public float SwingSeconds { get; init; } = 1;

    // The phase comes from the place, so that no two copies of a model move in step.
    protected override void Start() =>
        (_restPosition, _restRotation, _phase) =
        (Node.LocalPosition, Node.LocalRotation, Noise.Hash((int)Node.Position.X, (int)Node.Position.Z));

    protected override void Update()
    {
        var time = Time.GameTime + (_phase * SwingSeconds);
        Node.LocalPosition = _restPosition + (Swing * (float)Math.Sin(Math.Tau * time / SwingSeconds));
        Node.LocalRotation = _restRotation * Rotations.Euler(0, (float)(Spin * time % 360), 0);
    }
}

/// <summary>Lets a building grow out of the ground, overshooting a little, when it is put down.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.5f;

    private float _age;

    protected override void LateUpdate()
    {
        _age += Time.DeltaTime;
        var left = Math.Min(1, _age / Seconds) - 1;
        Node.LocalScale = new Vector3(1 + (left * left * ((2.6f * left) + 1.7f)));
        Enabled = _age < Seconds;
    }
}
