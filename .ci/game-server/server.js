// The smallest real Socket.IO server that the game can log in to. Prints its port when it is listening.
const http = require("node:http").createServer();
const { Server } = require("socket.io");

new Server(http, { transports: ["websocket"] }).on("connection", (socket) =>
  socket.on("msg", ({ Name, Body }, acknowledge) => {
    if (Name !== "MOBILE_LOGIN_REQUEST") return acknowledge({ Status: 0, Error: { Error: 1, ErrorMessage: Name } });
    acknowledge({ Status: 1, Body: { GId: Body.PackageName } });
    socket.emit("msgAsync", { Name: "ON_USER_LOGIN", Body: { FirstLoginToDay: true } });
  }),
);

http.listen(0, "127.0.0.1", () => console.log(String(http.address().port)));
