using VelmoW.Battle;

namespace VelmoW.State;

// Progress and tickets of the event battles.
public static partial class FlagManager
{
    /// <summary>The event selected in the event window, from 1.</summary>
    public static int GetEventNumber() => Math.Max((int)flags[FLAG_EVENT_NUMBER], 1);
    public static void SetEventNumber(int num) => Set(FLAG_EVENT_NUMBER, num);

    public static int GetEventLevel(int eventNumber) =>
        Member(FLAG_EVENT_LEVELS, eventNumber - 1) is { } flag ? Math.Max((int)flags[flag], 1) : 1;
    public static void SetEventLevel(int eventNumber, int num) => Set(Member(FLAG_EVENT_LEVELS, eventNumber - 1), num);
    public static void AddEventLevel(int eventNumber, int num) => SetEventLevel(eventNumber, GetEventLevel(eventNumber) + num);

    /// <summary>The event of the battle whose draw is pending; 0 for a normal battle.</summary>
    public static int GetGeneEventNumber() => flags[FLAG_GENE_EVENT_NUMBER];
    public static void SetGeneEventNumber(int num) => Set(FLAG_GENE_EVENT_NUMBER, num);

    /// <summary>Whether the player's data has been switched to the newest event.</summary>
    public static bool isLoginNewEvent() => flags[FLAG_LOGIN_EVENT_NUMBER] == EventSelectWindow.NEW_EVENT_NUMBER;
    public static void SetLoginEventNumber(int eventNumber) => Set(FLAG_LOGIN_EVENT_NUMBER, eventNumber);

    /// <summary>Whether today's free ticket is still held.</summary>
    public static bool GetEventTicketF() => flags[FLAG_EVENT_TICKET_F] != 0;
    public static void SetEventTicketF(bool isHeld) => Set(FLAG_EVENT_TICKET_F, isHeld);

    /// <summary>Tickets earned by video, which last for the day.</summary>
    public static int GetEventTicketM() => Counter(FLAG_EVENT_TICKET_M_0);
    public static void SetEventTicketM(int num) => SetCounter(FLAG_EVENT_TICKET_M_0, num);
    public static void AddEventTicketM(int num) => SetEventTicketM(GetEventTicketM() + num);

    /// <summary>Tickets for every event but the newest, which keep.</summary>
    public static int GetEventTicketO() => Counter(FLAG_EVENT_TICKET_O_0);
    public static void SetEventTicketO(int num) => SetCounter(FLAG_EVENT_TICKET_O_0, num);
    public static void AddEventTicketO(int num) => SetEventTicketO(GetEventTicketO() + num);

    /// <summary>Ticket videos watched today.</summary>
    public static int GetEventMovieCount() => flags[FLAG_EVENT_MOVIE_COUNT];
    public static void SetEventMovieCount(int count) => Set(FLAG_EVENT_MOVIE_COUNT, count);
    public static void AddEventMovieCount(int num) => SetEventMovieCount(GetEventMovieCount() + num);
}
