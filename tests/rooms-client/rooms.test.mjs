// A client of the rooms written from docs/protocol.md alone, on the official SignalR client for JavaScript.
// ROOMS_ADDRESS names a running server, and PER_ADDRESS the --per-address it was started with.
import { after, test } from 'node:test';
import assert from 'node:assert/strict';
import http from 'node:http';
import crypto from 'node:crypto';
import * as signalR from '@microsoft/signalr';
import { MessagePackHubProtocol } from '@microsoft/signalr-protocol-msgpack';
import { encode, decode } from '@msgpack/msgpack';

const address = process.env.ROOMS_ADDRESS ?? 'http://127.0.0.1:27615';
const perAddress = Number(process.env.PER_ADDRESS ?? 8);

const Request = { Ping: 0, JoinRandom: 1, JoinNamed: 2, Create: 3, Rejoin: 4, Leave: 5, Close: 6, SetProperties: 7, Call: 8, DropCalls: 9 };
const Event = { Acknowledged: 0, Joined: 1, JoinFailed: 2, Left: 3, PlayerEntered: 4, PlayerLeft: 5, PropertiesChanged: 6, Called: 7 };
const TicksPerSecond = 10_000_000;
/**
 * One lobby per run, so that searches do not meet rooms that other processes made on the same
 * server.
 */
const lobby = `js-${process.pid}`;
const opened = [];

// A failed test leaves its connections open, which would keep the process alive.
after(() => Promise.all(opened.map((client) => client.hub.stop())));

// One connection: the events it heard, in order, and a heartbeat so that the server does not end it for silence.
async function connect() {
  // Skipping negotiation works only with WebSockets as the one transport, so the first request is
  // already the upgrade.
  const hub = new signalR.HubConnectionBuilder()
    .withUrl(`${address}/rooms`, { skipNegotiation: true, transport: signalR.HttpTransportType.WebSockets })
    .withHubProtocol(new MessagePackHubProtocol())
    .configureLogging(signalR.LogLevel.None)
    .build();
  // heard holds events not yet taken, waiting the wake-ups of pending next calls, and calls the
  // number of the last call sent.
  const client = { hub, heard: [], waiting: [], calls: 0, closed: false };
  opened.push(client);
  hub.on('Event', (bytes) => {
    const [tag, fields] = decode(bytes);
    client.heard.push({ tag, ...fields });
    // All waiters are woken and the list emptied; each looks for its own tag and queues again if
    // it is not there.
    client.waiting.splice(0).forEach((wake) => wake());
  });
  // Waiters are woken here too, after closed is set, so that next fails at once and not only when
  // its time is up.
  hub.onclose(() => {
    client.closed = true;
    clearInterval(client.beat);
    client.waiting.splice(0).forEach((wake) => wake());
  });
  await hub.start();
  // A ping may fail while the connection is ending, which is ignored because onclose stops the
  // timer. The answers gather in heard as Acknowledged events.
  client.beat = setInterval(() => send(client, Request.Ping, {}).catch(() => {}), 1000);
  return client;
}

/**
 * Resolves once the frame is sent. Whatever the server answers arrives as an event, so callers
 * wait for it with next.
 */
function send(client, tag, fields) {
  return client.hub.send('Request', encode([tag, fields]));
}

/**
 * Numbers run from 1 without gaps for each connection, and the server confirms them as LastCall.
 */
function call(client, method, payload, isBuffered = true) {
  client.calls += 1;
  return send(client, Request.Call, { Number: client.calls, Method: method, Payload: payload, IsBuffered: isBuffered });
}

// The next event of that tag, which is taken out of what was heard; every other event stays.
async function next(client, tag, seconds = 5) {
  // The deadline is fixed once, so wake-ups for other tags do not extend the wait.
  const end = Date.now() + (seconds * 1000);
  for (;;) {
    const at = client.heard.findIndex((event) => event.tag === tag);
    if (at >= 0) {
      return client.heard.splice(at, 1)[0];
    }

    const left = end - Date.now();
    if (left <= 0 || client.closed) {
      throw new Error(`No event ${tag} within ${seconds} s; heard ${JSON.stringify(client.heard.map((event) => event.tag))}.`);
    }

    // An event, the closing or the timer wakes this, and the loop then looks again. A timer that
    // fires later resolves a settled promise, which does nothing.
    await new Promise((wake) => {
      client.waiting.push(wake);
      setTimeout(wake, left);
    });
  }
}

async function until(condition, seconds = 5) {
  const end = Date.now() + (seconds * 1000);
  while (!condition()) {
    assert.ok(Date.now() < end, 'The condition did not hold in time.');
    await new Promise((wake) => setTimeout(wake, 50));
  }
}

async function close(...clients) {
  await Promise.all(clients.map((client) => client.hub.stop()));
}

const card = (name) => ({ NickName: name, Properties: { UserRank: 3, UserName: name } });

async function pair() {
  const ann = await connect();
  await send(ann, Request.Create, {
    Player: card('Ann'),
    Room: `room-${crypto.randomUUID()}`,
    Lobby: lobby,
    Seats: 2,
    IsVisible: true,
    SeatHold: 60 * TicksPerSecond,
    Properties: { C0: 0, C1: 2 },
    LobbyKeys: ['C0', 'C1'],
  });
  // Bob may search only after this answer, since until then the room may not exist.
  const created = await next(ann, Event.Joined);
  const bob = await connect();
  await send(bob, Request.JoinRandom, { Player: card('Bob'), Lobby: lobby, Filter: 'C0=0 AND C1=2', Seats: 2 });
  const joined = await next(bob, Event.Joined);
  return { ann, bob, created, joined };
}

test('the handshake is answered, and a ping gets the shared clock', async () => {
  const client = await connect();
  await send(client, Request.Ping, {});
  const acknowledged = await next(client, Event.Acknowledged);
  assert.equal(typeof acknowledged.Clock, 'number');
  assert.ok(acknowledged.Clock >= 0);
  assert.equal(acknowledged.LastCall, 0);
  await close(client);
});

test('a created room is found by a random join, and properties reach both players', async () => {
  const { ann, bob, created, joined } = await pair();
  assert.equal(created.Seat, 1);
  assert.equal(created.MasterSeat, 1);
  assert.equal(joined.Room, created.Room);
  assert.equal(joined.Seat, 2);
  assert.deepEqual(joined.Players.map((player) => [player.Seat, player.Card.NickName, player.IsInactive]), [[1, 'Ann', false], [2, 'Bob', false]]);
  assert.equal(joined.Properties.C1, 2);
  assert.equal((await next(ann, Event.PlayerEntered)).Player.Card.NickName, 'Bob');

  await send(ann, Request.SetProperties, { Changes: { StartTime: 12.5, currentRoundNo: 3 } });
  for (const player of [ann, bob]) {
    assert.deepEqual((await next(player, Event.PropertiesChanged)).Changes, { StartTime: 12.5, currentRoundNo: 3 });
  }

  await close(ann, bob);
});

test('calls are relayed both ways in order, numbers keep their value, and a number sent again is not relayed twice', async () => {
  const { ann, bob } = await pair();

  // A whole number goes out as an integer from this encoder.
  await call(ann, 'GetSpeedModeTimer', 28);
  await call(ann, 'GameCompleteInfo', -1);
  await call(ann, 'GetSpeedModeTimer', 28.5);
  await call(bob, 'VLXInfo', '0;1;True;100;7');
  await call(bob, 'ChatMessage', '3', false);

  // next takes the oldest event of a tag, so the three come out in the order they arrived.
  const toBob = [await next(bob, Event.Called), await next(bob, Event.Called), await next(bob, Event.Called)];
  assert.deepEqual(toBob.map((called) => [called.Sender, called.Method, called.Payload]),
    [[1, 'GetSpeedModeTimer', 28], [1, 'GameCompleteInfo', -1], [1, 'GetSpeedModeTimer', 28.5]]);
  assert.ok(toBob[0].Sequence < toBob[1].Sequence && toBob[1].Sequence < toBob[2].Sequence);
  const toAnn = [await next(ann, Event.Called), await next(ann, Event.Called)];
  assert.deepEqual(toAnn.map((called) => [called.Sender, called.Method, called.Payload]),
    [[2, 'VLXInfo', '0;1;True;100;7'], [2, 'ChatMessage', '3']]);

  // The third call again, then a fourth: only the fourth arrives, and the server confirms it.
  await send(ann, Request.Call, { Number: 3, Method: 'PauseGame', Payload: true, IsBuffered: true });
  await call(ann, 'PauseGame', false);
  // Ann has made three calls, so the repeat bypasses call and leaves the counter at 3, and the
  // next gets number 4. The payloads differ, true for the repeat and false for the new call, so
  // false shows which one arrived.
  assert.deepEqual([(await next(bob, Event.Called)).Payload], [false]);
  await send(ann, Request.Ping, {});
  // Heartbeats are answered too, perhaps with a lower LastCall, so any confirmation of 4 will do.
  await until(() => ann.heard.some((event) => event.tag === Event.Acknowledged && event.LastCall === 4));

  await close(ann, bob);
});

test('a dropped player rejoins its seat with its secret and gets the calls it missed', async () => {
  const { ann, bob, created, joined } = await pair();
  // Takes Bob's first arrival out of the list, or the check for his return further down would find
  // this one.
  await next(ann, Event.PlayerEntered);
  await call(ann, 'RematchMessage', 'txtPlayAgain');
  const first = await next(bob, Event.Called);
  // Stopping without a Leave request counts as a dropped connection, so the seat is held for him.
  await bob.hub.stop();
  const left = await next(ann, Event.PlayerLeft);
  assert.deepEqual([left.Seat, left.IsSeatHeld, left.MasterSeat], [2, true, 1]);

  // Sent while nobody is connected in Bob's seat, this call has to wait in the buffer.
  await call(ann, 'RematchStartMessage', true);
  const back = await connect();
  await send(back, Request.Rejoin, { Room: created.Room, Secret: joined.Secret, LastHeard: first.Sequence });
  assert.equal((await next(back, Event.Joined)).Seat, 2);
  const missed = await next(back, Event.Called);
  assert.deepEqual([missed.Method, missed.Payload], ['RematchStartMessage', true]);
  assert.equal((await next(ann, Event.PlayerEntered)).Player.Seat, 2);

  const stranger = await connect();
  await send(stranger, Request.Rejoin, { Room: created.Room, Secret: new Uint8Array(16), LastHeard: 0 });
  await next(stranger, Event.JoinFailed);
  await close(ann, back, stranger);
});

test('a payload beyond its limit ends that connection and nothing else', async () => {
  const { ann, bob } = await pair();
  await call(bob, 'ChatMessage', 'x'.repeat(2048));
  await until(() => bob.closed);
  assert.equal((await next(ann, Event.PlayerLeft)).IsSeatHeld, true);
  await send(ann, Request.Ping, {});
  await next(ann, Event.Acknowledged);
  await close(ann);
});

// Whether the frames from the server in this chunk hold a close frame. Frames from the server are not masked.
function closes(chunk) {
  // Walks from frame to frame, taking the chunk to begin at a frame's first byte. The low seven
  // bits of the second byte give the length; 126 and 127 mean that it follows in 2 or 8 more
  // bytes. A payload of 300 bytes thus has a header of 4, and the next frame starts at 304.
  for (let at = 0; at + 1 < chunk.length;) {
    const opcode = chunk[at] & 0x0f;
    const short = chunk[at + 1] & 0x7f;
    const header = short === 126 ? 4 : short === 127 ? 10 : 2;
    if (opcode === 0x08) {
      return true;
    }

    const length = short === 126 ? chunk.readUInt16BE(at + 2) : short === 127 ? Number(chunk.readBigUInt64BE(at + 2)) : short;
    at += header + length;
  }

  return false;
}

// Opens a WebSocket to the hub and never sends the handshake. Resolves to the socket once upgraded, or null when refused.
function openSilently() {
  // The upgrade is made with plain HTTP because a SignalR client would send the handshake by
  // itself.
  return new Promise((resolve) => {
    const url = new URL('/rooms', address);
    const request = http.request({
      host: url.hostname,
      port: url.port,
      path: url.pathname,
      headers: {
        Connection: 'Upgrade',
        Upgrade: 'websocket',
        'Sec-WebSocket-Version': '13',
        'Sec-WebSocket-Key': crypto.randomBytes(16).toString('base64'),
      },
    });
    request.on('upgrade', (response, socket) => {
      socket.isOpen = true;
      socket.on('close', () => { socket.isOpen = false; });
      socket.on('error', () => { socket.isOpen = false; });
      socket.on('end', () => { socket.isOpen = false; });
      // The server may end a WebSocket politely, with a close frame, before it drops the connection.
      socket.on('data', (chunk) => {
        if (closes(chunk)) {
          socket.isOpen = false;
        }
      });
      resolve(socket);
    });
    // An ordinary response means the upgrade was refused; its body is drained so that the
    // connection is let go.
    request.on('response', (response) => {
      response.resume();
      resolve(null);
    });
    request.on('error', () => resolve(null));
    request.end();
  });
}

test('one address cannot hold more than its share of connections that never shake hands', async () => {
  const sockets = [];
  // Eight attempts more than the share, which makes 16 with the default of 8.
  for (let i = 0; i < perAddress + 8; i += 1) {
    sockets.push(await openSilently());
  }

  // Sockets that were upgraded and then ended by the server get time to report it.
  await new Promise((wake) => setTimeout(wake, 2000));
  // Refused attempts are null and ended ones are marked, so neither counts as open.
  const open = sockets.filter((socket) => socket?.isOpen).length;
  sockets.forEach((socket) => socket?.destroy());
  assert.ok(open <= perAddress, `${open} silent connections were held open, more than ${perAddress}.`);
});
