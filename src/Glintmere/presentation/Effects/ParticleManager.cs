/*
 * Starts a group of emitters at one place, after choosing their frames or their tint. The two Play
 * overloads end in PlayOnce, which books the return after the longest emitter. Play_Loop_Start
 * books none, so whoever starts a loop must end it with Play_Loop_Stop. The frame settings
 * describe a sheet cut into bundles, one bundle for each index.
 */
namespace Glintmere.Presentation;

/// <summary>A pooled group of emitters that plays once and returns itself, or loops until it is stopped.</summary>
public sealed class ParticleManager : PooledEffect
{
    public List<ParticleEmitter> m_ListParticle = [];

    /// <summary>The emitters draw from one sheet of frames, and a play chooses among them.</summary>
    public bool m_One_MatSystem = true;
    public int m_ImageTotalCnt;
    public int m_ImageBundleCnt;
    public bool m_ImageRandom;
    public int m_ImageRandomCnt;

    /// <summary>The seconds from the last play to its return.</summary>
    public float DestroyItem { get; private set; }

    public void Play(Vector3 pos, int index, float depth)
    {
        if (m_One_MatSystem)
            ChooseFrames(index);
        PlayOnce(pos, depth);
    }

    public void Play(Vector3 pos, Color color, float depth)
    {
        if (m_ListParticle.Count == 0)
            LogNotSetUp();
        // Clears the frame range as well, so that a choice left by an earlier play does not carry
        // over to a tinted one.
        foreach (var emitter in m_ListParticle)
            (emitter.FrameRange, emitter.Color) = (null, color);
        PlayOnce(pos, depth);
    }

    public void Play_Loop_Start(Vector3 pos, float depth)
    {
        Node.Position = pos + new Vector3(0, 0, depth);
        foreach (var emitter in m_ListParticle)
        {
            // Removes particles left from the copy's last use before new ones are born.
            emitter.Clear();
            emitter.Play();
        }
    }

    /// <summary>
    /// The emitters are not stopped here: with a positive delay they run on until the copy goes
    /// back.
    /// </summary>
    public void Play_Loop_Stop(float delay)
    {
        if (delay > 0)
            RestoreAfter(delay);
        else
            Restore();
    }

    /// <summary>Sets the area, in world units, in which the particles are born.</summary>
    public void SetShapeBox(Vector3 size)
    {
        // Box is local to the emitter, so the node's scale is divided out: a width of 6 at scale 2
        // gives 3. The scale is read now, so a later change needs another call.
        foreach (var emitter in m_ListParticle)
            emitter.Box = (size / emitter.Node.WorldScale).AsVector2();
    }

    void PlayOnce(Vector3 pos, float depth)
    {
        Play_Loop_Start(pos, depth);
        // Starts again from 0, or a longer time from an earlier play would win the Max. Emitters
        // of 0.8 and 1.5 seconds give 1.5.
        DestroyItem = 0;
        foreach (var emitter in m_ListParticle)
            DestroyItem = Math.Max(DestroyItem, emitter.TotalSeconds);
        RestoreAfter(DestroyItem);
    }

    void ChooseFrames(int index)
    {
        if (m_ListParticle.Count == 0 || m_ImageTotalCnt <= 0 || m_ImageBundleCnt <= 0)
        {
            LogNotSetUp();
            return;
        }

        // With bundles of 3, index 2 gives first = 6, and three emitters then get frames 6, 7 and
        // 8. In random mode with m_ImageRandomCnt 3 each gets the range (6, 9), provided the sheet
        // has at least 9 frames.
        int first = m_ImageBundleCnt * index;
        for (int i = 0; i < m_ListParticle.Count; i++)
            m_ListParticle[i].FrameRange = m_ImageRandom ? AnyFrom(first) : Only(first + i, fallback: first);
    }

    (int, int) AnyFrom(int first)
    {
        if (first + m_ImageRandomCnt <= m_ImageTotalCnt)
            return (first, first + m_ImageRandomCnt);

        Log.Warning($"이펙트 이미지의 갯수를 벗어난 범위가 입력됨.{Node.Name}");
        return (first, first + 1);
    }

    (int, int) Only(int frame, int fallback)
    {
        if (frame <= m_ImageTotalCnt)
            return (frame, frame + 1);

        Log.Warning($"이펙트 index보다 이미지가 적다!{Node.Name}");
        return (fallback, fallback + 1);
    }

    void LogNotSetUp() => Log.Warning($"EffectManager가 세팅되지 않았습니다. : {Node.Name}");
}
