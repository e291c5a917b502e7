/*
 * Checks what players in the room are told about each other, using one server and several
 * TestPlayer streams per test. Players join one after another, so an earlier one hears the later
 * ones arrive. NextAsync without a filter asserts the exact next event, while NextAsync with a
 * type skips whatever comes before it.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

public sealed class RoomTests : ServerTest
{
    [Fact]
    public async Task The_room_hears_who_comes_talks_and_goes()
    {
        var ada = await JoinAsync("ada");
        var bob = await JoinAsync("bob");
        Assert.Equal("bob", (await ada.NextAsync("user_joined")).user!.username);
        Assert.Equal(["The Warden", "ada", "bob"], await NamesAsync(ada));

        await bob.PostAsync("/api/rooms/current/chat", new SendChatRequest { message = "Grüß\n\ndich" });
        await bob.PostAsync("/api/rooms/leave");

        // Bob's first event is his own chat line, so his stream did not report his own arrival.
        Assert.Equal("Grüß\n\ndich", (await bob.NextAsync()).chat!.message);
        Assert.Equal("bob", (await ada.NextAsync()).chat!.senderUsername);
        Assert.Equal("user_left", (await ada.NextAsync()).type);
        Assert.Contains("bob says: Grüß  dich", Output.ToString());
        Assert.Equal(
            "Enter the room to chat.",
            await bob.RefusalOfAsync("/api/rooms/current/chat", new SendChatRequest { message = "hi" })
        );
        // Bob has left the room, but his stream is still open and the count is 3, more than the
        // two names left in the room.
        Assert.Equal(3, (await ada.GetAsync<LobbyUsersResponse>("/api/rooms/current/users")).onlinePlayerCount);
    }

    [Fact]
    public async Task A_player_who_loses_the_connection_vanishes_and_returns_with_the_next_login()
    {
        var ada = await JoinAsync("ada");
        var bob = await JoinAsync("bob");
        await ada.NextAsync("user_joined");

        bob.HangUp();
        // Waiting for the event makes sure the server has noticed the lost stream before the names
        // are read.
        await ada.NextAsync("user_left");
        Assert.Equal(["The Warden", "ada"], await NamesAsync(ada));

        var bobAgain = Stranger();
        Assert.Equal("room", (await bobAgain.LogInAsync("bob")).state!.location);
        // The login already places bob in the room, but ada hears of him once his stream is open;
        // no request to enter is sent.
        await bobAgain.ListenAsync();
        Assert.Equal("user_joined", (await ada.NextAsync()).type);
    }

    [Fact]
    public async Task Bystanders_see_fighters_leave_and_return_but_are_not_drawn_into_the_battle()
    {
        var ada = await JoinAsync("ada");
        var bob = await JoinAsync("bob");
        var eve = await JoinAsync("eve");

        await ada.PostAsync("/api/battles/start", new StartBattleRequest { opponentId = bob.Id });
        Assert.Equal(
            "That player is not in the room.",
            await eve.RefusalOfAsync("/api/battles/start", new StartBattleRequest { opponentId = bob.Id })
        );
        await ada.PostAsync("/api/battles/quit");

        // Unfiltered reads prove that eve gets these four events in this order, with no battle
        // event in between.
        foreach (var type in new[] { "user_left", "user_left", "user_joined", "user_joined" })
        {
            Assert.Equal(type, (await eve.NextAsync()).type);
        }
    }

    private static async Task<IEnumerable<string>> NamesAsync(TestPlayer player) =>
        (await player.GetAsync<LobbyUsersResponse>("/api/rooms/current/users")).users.Select(user => user.username);
}
