using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Networking;

public sealed class EventStreamConnectionTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly List<string> reports = [];
    private readonly EventStreamConnection stream;
    private readonly ApiClient api;
    private readonly Exchange request;
    private Action<ServerEvent> handled = _ => { };

    public EventStreamConnectionTests()
    {
        api = server.Api;
        api.AuthToken = "secret";
        api.TokenRefused += message => reports.Add("refused: " + message);
        stream = server.Api.OpenEventStream(Handle, error => reports.Add("error: " + error));
        request = server.Accept();
    }

    [Fact]
    public async Task Events_arrive_on_the_frame_thread_while_the_stream_is_open_and_an_orderly_end_is_not_reported()
    {
        Assert.Equal("GET /api/events", request.Target);
        Assert.Equal(new() { ["Accept"] = "text/event-stream", ["Authorization"] = "Bearer secret" }, request.Headers);

        request.BeginStream();
        request.Push(Event("first"));
        server.Frames.WaitForPost();
        Assert.Empty(reports);
        request.Push(Event("second") + "data: {\"type\":\"unfinished\"}\n");
        request.EndStream();

        Assert.Equal(["first", "second"], await AllReports());
    }

    [Fact]
    public async Task A_handler_that_throws_is_logged_and_later_events_still_arrive()
    {
        request.Answer(Event("poison") + Event("next"));

        Assert.Equal(["next"], await AllReports());
        Assert.Equal(["Error: A handler of the event stream failed. Poisoned."], server.Log.FullLines);
    }

    [Theory]
    [InlineData("secret", "401 Unauthorized", null, "refused: Who are you?")]
    [InlineData("newer", "401 Unauthorized", null, "error: HTTP 401 Unauthorized")]
    [InlineData(
        "secret",
        "307 Temporary Redirect",
        "Location: http://127.0.0.1:9/api/events",
        "error: HTTP 307 Temporary Redirect"
    )]
    public async Task An_error_status_is_reported_once_and_a_refused_token_as_such(
        string tokenAtAnswer,
        string status,
        string? header,
        string report
    )
    {
        api.AuthToken = tokenAtAnswer;
        request.Answer("""{"message":"Who are you?"}""", status, header);

        Assert.Equal([report], await AllReports());
    }

    [Fact]
    public async Task A_connection_lost_in_mid_event_is_reported_after_the_events_before_it()
    {
        request.BeginStream();
        request.Push(Event("first") + "data: {\"ty");
        request.Dispose();

        Assert.Equal(["first", "error"], (await AllReports()).Select(report => report.Split(':')[0]));
    }

    [Fact]
    public async Task A_block_that_never_ends_fails_the_stream()
    {
        request.BeginStream();
        request.Push(new string('x', OutsideLimits.EventBytes + 1));

        Assert.Equal(["error: The server sent an event that is too large."], await AllReports());
    }

    [Fact]
    public async Task A_flood_is_read_only_as_fast_as_the_frames_take_it_in_and_none_of_it_is_lost()
    {
        var flood = OutsideLimits.HeldEvents * 20;
        var mostHeld = 0;
        handled = _ => mostHeld = Math.Max(mostHeld, stream.HeldEvents);
        request.BeginStream();
        request.Push(string.Concat(Enumerable.Range(0, flood).Select(i => Event("e" + i))));
        request.EndStream();

        // The reader stops once the backlog is full, and the frame is told once, not once for each event.
        Assert.True(SpinWait.SpinUntil(() => stream.HeldEvents == OutsideLimits.HeldEvents, Waiting.Patience));
        Assert.Equal(1, server.Frames.RunFrame());

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    server.Frames.RunFrame();
                    return stream.Completion.IsCompleted;
                },
                Waiting.Patience
            )
        );
        Assert.Equal(Enumerable.Range(0, flood).Select(i => "e" + i), await AllReports());
        Assert.InRange(mostHeld, OutsideLimits.HeldEvents - 1, OutsideLimits.HeldEvents);
    }

    [Fact]
    public async Task A_frame_applies_events_in_order_for_as_long_as_its_budget_lasts_and_the_next_frame_goes_on()
    {
        // Each event takes a millisecond of the frame.
        handled = _ => server.Time.Advance(TimeSpan.FromMilliseconds(1));
        request.BeginStream();
        request.Push(string.Concat(Enumerable.Range(0, 12).Select(i => Event("e" + i))));
        request.Dispose();
        await stream.Completion.WaitAsync(Waiting.Patience);

        List<int> perFrame = [];
        while (server.Frames.RunFrame() > 0)
        {
            perFrame.Add(reports.Count - perFrame.Sum());
        }

        Assert.Equal([5, 5, 3], perFrame);
        Assert.Equal([.. Enumerable.Range(0, 12).Select(i => "e" + i), "error"], reports.Select(r => r.Split(':')[0]));
    }

    [Fact]
    public async Task A_closed_stream_hangs_up_and_reports_nothing_not_even_what_had_arrived()
    {
        request.BeginStream();
        request.Push(Event("late"));
        server.Frames.WaitForPost();

        stream.Dispose();

        Assert.Empty(await AllReports());
        request.AssertClientHangsUp();
    }

    public void Dispose()
    {
        stream.Dispose();
        request.Dispose();
        server.Dispose();
    }

    private static string Event(string type) => $"data: {{\"type\":\"{type}\"}}\n\n";

    private void Handle(ServerEvent pushed)
    {
        handled(pushed);
        reports.Add(pushed.type == "poison" ? throw new InvalidOperationException("Poisoned.") : pushed.type);
    }

    private async Task<List<string>> AllReports()
    {
        await stream.Completion.WaitAsync(Waiting.Patience);
        server.Frames.Drain();
        return reports;
    }
}
