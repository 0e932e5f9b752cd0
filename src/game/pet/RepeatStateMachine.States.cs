namespace Murrel.Game.Pet;

// The states' handlers. They are found by name, and a state needs only those that do something.
public sealed partial class RepeatStateMachine
{
    private const float PreRollSeconds = 0.5f;
    private const float SpareSeconds = 0.6f;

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

    private void MoveUtteranceToStartOfClip()
    {
        var utterance = new float[WrappedIntoClip(m_rec_end_pos - m_rec_start_pos)];
        AudioSouceSet.Clip?.Read(utterance, m_rec_start_pos);
        AudioSouceSet.Clip?.Write(utterance, 0);
    }

    private int WrappedIntoClip(int position) => position < 0 ? position + (AudioSouceSet.Clip?.SampleCount ?? -position) : position;
}
