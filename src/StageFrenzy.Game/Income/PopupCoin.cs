using System.Globalization;
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Income;

/// <summary>One coin label: rises while fading in, flies to its pool's target while fading out,
/// and only on arrival credits its amount (money and gig coins).</summary>
public sealed class PopupCoin : Behaviour
{
    public TextMesh? txtPrice;
    public Transform? trTarget1;
    public float timeToGoUp = 1f;
    public float deltaUp = 1f;
    public float timeToGoCoins = 2f;
    public PopUpCoinPool? popUpCoinPool;
    public AudioClip? coinAudio;
    public float deltaTime;
    public int state;
    public Transform? trOwn;
    public Vector3 pos;
    public Color txtColor;
    public Vector3 startPos;
    public Vector3 endPos;
    public long setMoney = -1;
    public float dblTime;
    /// <summary>How much of the money a boost added.</summary>
    public long boostShare;

    /// <summary>How much of its way a coin travels with reduce motion on (it pays all the same).</summary>
    public const float ReducedReach = 0.25f;

    private float _reach = 1f;

    public void ActivateCoin(Vector3 point, long m)
    {
        SetMoney(m);
        // The position must be set before the object is switched on, because OnEnable takes the
        // start of the rise from it.
        transform.position = point;
        gameObject.SetActive(true);
    }

    public void SetMoney(long m)
    {
        // A reused coin with the same amount keeps its text, which saves building a new string.
        if (m == setMoney) return;
        setMoney = m;
        if (txtPrice != null) txtPrice.text = string.Create(CultureInfo.InvariantCulture, $"+{m}");
    }

    protected override void OnEnable()
    {
        trOwn = transform;
        deltaTime = 0f;
        state = 0;
        pos = trOwn.position;
        startPos = pos;
        _reach = GameOptions.Of(this).ReduceMotion.IsOn ? ReducedReach : 1f;
        endPos = pos with { Y = pos.Y + deltaUp * _reach };
        if (txtPrice != null) txtColor = txtPrice.color;
        SetAlpha(0f);
    }

    protected override void Update()
    {
        var own = trOwn!;
        deltaTime += Time.deltaTime;
        if (state == 0)
        {
            dblTime = Mathf.Clamp01(deltaTime / timeToGoUp);
            own.position = pos with { Y = startPos.Y + (endPos.Y - startPos.Y) * dblTime };
            SetAlpha(dblTime);
            if (deltaTime > timeToGoUp)
            {
                deltaTime = 0f;
                state = 1;
                startPos = own.position;
                // With reduce motion the coin only sets out toward the counter, fading as it goes.
                endPos = trTarget1 != null ? startPos + (trTarget1.position - startPos) * _reach : startPos;
            }
            return;
        }

        dblTime = deltaTime / timeToGoCoins;
        own.position = startPos + (endPos - startPos) * dblTime;
        SetAlpha(Mathf.Clamp01(1f - dblTime));
        if (deltaTime > timeToGoCoins)
        {
            state = 0;
            gameObject.SetActive(false);
            popUpCoinPool?.AddToList(this);
            GameManager.Instance.playerData.IncMoney(setMoney, true);
            if (popUpCoinPool != null) Tally.Earned(popUpCoinPool.source, setMoney - boostShare);
            Tally.Earned(MoneySource.Boost, boostShare);
            AudioManager.Instance?.PlayClip(coinAudio);
        }
    }

    private void SetAlpha(float a)
    {
        if (txtPrice == null) return;
        txtColor.a = a;
        txtPrice.color = txtColor;
    }
}
