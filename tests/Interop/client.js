// The real Socket.IO client against our practice server. It exits with 0 when every step holds.
import assert from "node:assert/strict";
import { createCipheriv } from "node:crypto";
import { once } from "node:events";
import { Manager } from "socket.io-client";

/**
 * Builds the encrypted text that goes along as authToken: the user id and the present time in
 * whole seconds, as JSON. Both pieces come out as base64 and are simply joined, which works
 * because the cipher keeps back leftover bytes between update and final.
 */
function token(userId) {
  const aes = createCipheriv("aes-256-cbc", process.env.ZARVIK_AES_KEY, process.env.ZARVIK_AES_IV);
  return aes.update(JSON.stringify({ userId, timestamp: Math.floor(Date.now() / 1000) }), "ascii", "base64") + aes.final("base64");
}

const manager = new Manager(process.argv[2], { transports: ["websocket"], reconnectionDelay: 50 });
const sockets = ["/", "/first", "/second"].map((name) => manager.socket(name));
const [root] = sockets;
/**
 * Listens at once when called, so it has to be called before the connections can come up. That is
 * why the second call stands before hangUp.
 */
const joined = () => Promise.all(sockets.map((socket) => once(socket, "connect")));
const ask = (socket, event, payload) => socket.emitWithAck(event, { authToken: token("asha"), ...payload });

async function countOnEveryNamespace() {
  for (const socket of sockets) {
    const heard = [];
    socket.on("displayMessage", (line) => heard.push(line.message));
    assert.equal((await ask(socket, "count", { word: "नमस्ते" })).message, socket.nsp);
    // The answer has already arrived here, so all 200 lines, from 0 to 199, must have come before
    // it and in order.
    assert.deepEqual(heard, Array.from({ length: 200 }, (_, i) => `नमस्ते ${i}`));
    socket.off("displayMessage");
  }
}

await joined();
assert.equal((await ask(root, "CheckVersion")).result.isWalletEnable, true);
assert.equal((await root.emitWithAck("CheckVersion", { authToken: "forged" })).status, "fail");
assert.equal((await once(manager.socket("/nowhere"), "connect_error"))[0].message, "Invalid namespace");
await countOnEveryNamespace();

const rejoined = joined();
root.emit("hangUp", { authToken: token("asha") });
await rejoined;
await countOnEveryNamespace();

await once(manager, "ping");
// The open connection would keep Node running, so the script ends itself.
process.exit(0);
