// A real Socket.IO server for our client to talk to. It prints its port, then a line for each connection and each "LeaveRoom".
import { createDecipheriv } from "node:crypto";
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
const io = new Server(http, { pingInterval: 200, pingTimeout: 20000 });
/**
 * Counts transport connections, not namespaces: a client that joins three namespaces over one
 * connection adds 1, and a reconnection adds another.
 */
let connections = 0;
io.engine.on("connection", () => console.log(`connection ${++connections}`));
io.of("/banned").use((socket, next) => next(new Error("Banned here")));

function decrypt(token) {
  const aes = createDecipheriv("aes-256-cbc", process.env.ZARVIK_AES_KEY, process.env.ZARVIK_AES_IV);
  return aes.update(token, "base64", "ascii") + aes.final("ascii");
}

for (const name of ["/", "/normal", "/computer"]) {
  io.of(name).on("connection", (socket) => {
    // ResendOTP closes the connection beneath all namespaces, while bye leaves this namespace
    // alone. These two and LeaveRoom return before the ack, so a caller waiting for an answer to
    // them gets none.
    socket.onAny((event, payload, ack) => {
      if (event === "ResendOTP") return socket.conn.close();
      if (event === "bye") return socket.disconnect();
      if (event === "LeaveRoom") return console.log(`left ${payload.playerId}`);
      if (event === "sendMessage") {
        // One very long message goes ahead of 500 short ones, numbered 0 to 499, and the ack
        // follows them all.
        socket.emit("displayMessage", { message: "x".repeat(9_000_000) });
        for (let i = 0; i < 500; i++) socket.emit("displayMessage", { message: `${payload.message} ${i}` });
      }
      ack("not the answer", { status: "success", message: `${name} ${socket.conn.id} ${decrypt(payload.authToken)}` });
    });
  });
}

// Port 0 lets the system choose a free port, which is known only once the server listens.
http.listen(0, "127.0.0.1", () => console.log(`port ${http.address().port}`));
