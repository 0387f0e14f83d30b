using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>Builds a gig's audience: figures from the pools, laid out in rows inside the venue's
/// audience area, each dressed in a random body and handed to the effects to bob with the music.</summary>
public sealed class AudienceManager : Behaviour
{
    public const string BodyChildName = "char";

    public Sprite[] Aud1Body = [];
    public Sprite[] Aud2Body = [];
    public Sprite[] Aud3Body = [];
    public Sprite[] Aud4Body = [];
    /// <summary>The figure pools in the order rows use them.</summary>
    public ObjectPooler[] audPools = [];
    public Transform? trTopLeft;
    public Transform? trBottomRight;
    public AudioEffects? soundManager;
    /// <summary>Rows of the current audience, count / rowMax (may be fractional).</summary>
    public float maxRows;
    /// <summary>The figure being dressed.</summary>
    public SpriteRenderer? sprRend;

    public void GenerateAud(int count, Transform topleft, Transform bottomright, int rowMax, float firstRowSize)
    {
        trTopLeft = topleft;
        trBottomRight = bottomright;
        DisableAll();
        var tl = topleft.position;
        var br = bottomright.position;
        maxRows = (float)count / rowMax;
        float w = (br.X - tl.X) / rowMax;
        float h = (tl.Y - br.Y) / maxRows;
        if (count <= 0 || audPools.Length == 0) return;

        int row = 0, pool = 0;
        float boundary = maxRows / firstRowSize;
        for (int j = 0; j < count; j++)
        {
            var figure = audPools[pool].GetPooledObject();
            float r = GameRandom.Range(0f, w - 0.25f);
            int g = j % rowMax;
            if (figure != null)
            {
                Dress(figure, pool);
                figure.transform.position = new Vector3(tl.X + w * g + r, br.Y + h * row, br.Z + 0.04f * row + 0.02f * (j % 2));
                figure.SetActive(true);
                soundManager?.AddNewAudience(figure);
            }
            if (g != rowMax - 1) continue;
            row++;
            if (row < boundary) continue;
            pool = Math.Min(pool + 1, audPools.Length - 1);
            boundary += maxRows / firstRowSize;
        }
    }

    private void Dress(GameObject figure, int pool)
    {
        sprRend = figure.transform.Find(BodyChildName)?.gameObject.GetComponent<SpriteRenderer>();
        var bodies = pool switch
        {
            0 => Aud1Body,
            1 => Aud2Body,
            2 => Aud3Body,
            3 => Aud4Body,
            _ => null,
        };
        if (sprRend != null && bodies is { Length: > 0 }) sprRend.sprite = bodies[GameRandom.Range(0, bodies.Length)];
    }

    /// <summary>Every figure back to its pool and every audience entry out of use.</summary>
    public void DisableAll()
    {
        if (soundManager != null) soundManager.m_AudienceListIndex = 0;
        foreach (var p in audPools) p?.DisableAllObjects();
    }
}
