/*
 * Shows one hit as a number taken from a pool. Spawn places the popup and calls Play, which sets
 * text, colour and scale afresh, because a pooled popup still carries those of its last use, and
 * then starts the sequence that moves and fades it. The end of that sequence gives the popup back
 * to the pool. Until then BumpValue can add further damage to the same number.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>A damage number that floats up and fades.</summary>
public sealed class DamagePopup : UIComponent
{
    const string TemplateName = "dmgPopup";
    const float StartHeight = 200;

    public float _rise = 1.2f;
    public float _sideJitter = 0.4f;
    public float _duration = 0.8f;
    public float _punch = 0.35f;
    public float _punchTime = 0.18f;
    public float _critScale = 1.25f;
    public Color _normalColor = Color.White;
    public Color _critColor = new(1, 0.9f, 0.2f);
    public Color _headshotColor = new(1, 0.4f, 0.4f);

    readonly Label _label = Kit.Heading();
    readonly CanvasGroup _canvasGroup = new();
    Sequence? _seq;
    Vector3 _baseScale;
    int _currentValue;

    public static DamagePopup Spawn(Node parent, int amount, bool isCrit, bool isHeadshot)
    {
        var popup = Pools.Get(PoolName.ui).Spawn(TemplateName, default, parent: parent).Require<DamagePopup>();
        // Placed before Play, which takes the current position as the start of the drift.
        popup.Node.LocalPosition = Space.Up * StartHeight;
        popup.Play(amount, isCrit, isHeadshot);
        return popup;
    }

    public void Play(int amount, bool isCrit, bool isHeadshot)
    {
        // A headshot's colour wins over a critical hit's, but the critical scale below applies to
        // both: a critical headshot is in the headshot colour and 1.25 times as large.
        _label.Saying($"{_currentValue = amount}").Color =
            isHeadshot ? _headshotColor
            : isCrit ? _critColor
            : _normalColor;
        Node.LocalScale = _baseScale * (isCrit ? _critScale : 1);
        _canvasGroup.Alpha = 1;

        var start = Node.LocalPosition;
        var drift = Rng.Range(-_sideJitter, _sideJitter);
        _seq?.Kill();
        // X and Y are tweened apart because they ease differently; each writes its own axis and
        // keeps the other. The fade covers the last 60 percent: with 0.8 seconds it starts at 0.32
        // and lasts 0.48, so it ends with the movement.
        _seq = Tweens
            .Sequence()
            .Append(Node.PunchScale(new(_punch), _punchTime, elasticity: 0.8f))
            .Join(
                Tweens.Value(
                    start.X,
                    start.X + drift,
                    _duration,
                    x => Node.LocalPosition = Node.LocalPosition with { X = x }
                )
            )
            .Join(
                Tweens
                    .Value(
                        start.Y,
                        start.Y + _rise,
                        _duration,
                        y => Node.LocalPosition = Node.LocalPosition with { Y = y }
                    )
                    .Eased(Ease.OutCubic)
            )
            .Insert(0.4f * _duration, _canvasGroup.TweenAlpha(0, 0.6f * _duration).Eased(Ease.InQuad))
            .BoundTo(this)
            .OnComplete(Despawn);
    }

    /// <summary>Adds to a number that is still showing.</summary>
    public void BumpValue(int delta, bool emphasize)
    {
        // A number whose sequence is over may already be back in the pool, so the addition is
        // dropped.
        if (_seq is not { IsActive: true })
            return;

        // The sum is kept in _currentValue: 40 bumped by 25 reads 65. The float and the fade are
        // not restarted.
        _label.Text = $"{_currentValue += delta}";
        if (!emphasize)
            return;

        Node.KillTweens();
        Node.PunchScale(new(0.6f * _punch), 0.12f, vibrato: 8, elasticity: 0.9f);
    }

    public void Despawn() => Pools.Despawn(Node);

    /// <summary>It travels in the canvas's units.</summary>
    [Template(TemplateName)]
    static DamagePopup BuildTemplate() => Kit.Part(TemplateName, new DamagePopup { _rise = 96, _sideJitter = 32 });

    protected override void OnAttach() => Node.Add(_canvasGroup).With(_label);

    /// <summary>
    /// Remembered once, before Play scales the node, so that critical hits do not build on one
    /// another when the popup is reused.
    /// </summary>
    protected override void OnWake() => _baseScale = Node.LocalScale;

    /// <summary>
    /// Keeps the sequence from moving, or despawning again, a popup that has been switched off.
    /// </summary>
    protected override void OnDisable() => _seq?.Kill();
}
