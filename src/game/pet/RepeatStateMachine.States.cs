namespace Murrel.Game.Pet;

// The states' handlers. They are found by name, and a state needs only those that do something.
public sealed partial class RepeatStateMachine
{
    private const float PreRollSeconds = 0.5f;
    private const float SpareSeconds = 0.6f;

    /// <summary>Silence, to write over what is left in the clip after the utterance.</summary>
    private static readonly float[] Quiet = new float[1024];

    private float _Had_Rec_Secs;
    private float _Had_Ply_Secs;
    private int m_rec_start_pos;
    private int m_rec_end_pos;

    private bool PetCanListen => !PlayerAni.Exists() || PlayerAni.IsCanSpeak();

    private void Idle_EnterState()
    {
        ShowNeitherListeningNorSpeaking();
        RecordAfresh();
    }

    private void Idle_StateUpdate()
    {
        CalAvgVol();
        m_rec_start_pos = Microphone.Position;
        if (_AvgVol > _RecCurrent * StartMargin)
            currentState = AnimalsStates.Listen;
    }

    private void Listen_EnterState()
    {
        PlayerAni?.SetListenState(true);
        _AvgVol = 0;
        _AvgVol_Duration = _AvgVol_DurationStart;
        AudioSouceSet.Stop();
        if (Microphone.IsRecording)
        {
            m_rec_end_pos = m_rec_start_pos;
            m_rec_start_pos = WrappedIntoClip(Microphone.Position - _Mic_Rec_Freq / 2);
            _Had_Rec_Secs = PreRollSeconds;
        }
        else
        {
            AudioSouceSet.Clip = Microphone.Start(loop: false, _Mic_Max_Rec_Sec, _Mic_Rec_Freq);
            m_rec_start_pos = m_rec_end_pos = 0;
            _Had_Rec_Secs = 0;
        }
    }

    private void Listen_StateUpdate()
    {
        if (!PetCanListen)
        {
            currentState = AnimalsStates.PlayAction;
            return;
        }

        CalAvgVol();
        m_rec_end_pos = Microphone.Position;
        _Had_Rec_Secs += Time.Delta;
        _AvgVol_Duration = _AvgVol >= _RecCurrent * HoldMargin ? _AvgVol_DurationStart : _AvgVol_Duration - Time.Delta;
        if (_AvgVol_Duration <= 0 || _Had_Rec_Secs + SpareSeconds >= _Mic_Max_Rec_Sec)
            currentState = AnimalsStates.Speak;
    }

    private void Listen_ExitState() => PlayerAni?.SetListenState(false);

    private void Speak_EnterState()
    {
        PlayerAni?.SetSpeakState(true);
        _Had_Ply_Secs = 0;
        _AvgVol = 0;
        AudioSouceSet.Stop();
        AudioSouceSet.Loop = false;
        AudioSouceSet.Mute = false;
        if (Microphone.IsRecording)
        {
            Microphone.End();
            MoveUtteranceToStartOfClip();
        }

        AudioSouceSet.Play();
    }

    private void Speak_StateUpdate()
    {
        _Had_Ply_Secs = AudioSouceSet.PlaybackTime;
        if (!AudioSouceSet.IsPlaying || _Had_Ply_Secs >= _Had_Rec_Secs - _AvgVol_DurationStart / 3)
            currentState = AnimalsStates.Idle;
    }

    private void Speak_ExitState()
    {
        PlayerAni?.SetSpeakState(false);
        _AvgVol = 0;
    }

    private void PlayAction_EnterState()
    {
        ShowNeitherListeningNorSpeaking();

        // The controller enters this state when it is created, which may be before the source is known.
        AudioSouceSet?.Stop();
    }

    private void PlayAction_StateUpdate()
    {
        if (PlayerAni.Exists() && PlayerAni.IsCanSpeak())
            currentState = AnimalsStates.Idle;
    }

    private void Stop_EnterState() => RecordAfresh();

    private void ShowNeitherListeningNorSpeaking()
    {
        PlayerAni?.SetListenState(false);
        PlayerAni?.SetSpeakState(false);
    }

    private void RecordAfresh()
    {
        _AvgVol = 0;
        AudioSouceSet.Stop();
        AudioSouceSet.Clip = Microphone.Start(loop: true, _Mic_Max_Rec_Sec, _Mic_Rec_Freq, spent: AudioSouceSet.Clip);
    }

    /// <summary>
    /// Puts what was said at the start of the clip, with silence after it. The voice sounds at the speaker's pace, but the frames
    /// stop it: on a machine too busy for them to keep up it sounds on past the utterance, where the older sound left in the clip,
    /// often the end of what was said, would be heard again after a pause.
    /// </summary>
    private void MoveUtteranceToStartOfClip()
    {
        if (AudioSouceSet.Clip is not { } clip)
            return;

        var utterance = new float[WrappedIntoClip(m_rec_end_pos - m_rec_start_pos)];
        clip.Read(utterance, m_rec_start_pos);
        clip.Write(utterance, 0);
        for (var at = utterance.Length; at < clip.SampleCount; at += Quiet.Length)
            clip.Write(Quiet.AsSpan(0, Math.Min(Quiet.Length, clip.SampleCount - at)), at);

        // The frames that timed the listening may have fallen behind the sound, which is all in the clip.
        _Had_Rec_Secs = (float)utterance.Length / clip.SampleRate;
    }

    private int WrappedIntoClip(int position) => position < 0 ? position + (AudioSouceSet.Clip?.SampleCount ?? -position) : position;
}
