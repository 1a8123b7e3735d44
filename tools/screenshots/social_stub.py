"""A loopback stand-in for the social sign-in service, for screenshots only: it hands out one login code
and keeps answering that the player has not approved it yet."""
import json
import sys
from http.server import BaseHTTPRequestHandler, HTTPServer


class Handler(BaseHTTPRequestHandler):
    def _answer(self, status, body):
        data = json.dumps(body).encode()
        self.send_response(status)
        self.send_header("Content-Type", "application/json")
        self.send_header("Content-Length", str(len(data)))
        self.end_headers()
        self.wfile.write(data)

    def do_POST(self):
        self.rfile.read(int(self.headers.get("Content-Length", 0)))
        if self.path.split("?")[0].endswith("/device/login"):
            self._answer(200, {"code": "screenshot-code", "user_code": "MRLW-7Q4K",
                               "verification_uri": "https://www.facebook.com/device", "expires_in": 420, "interval": 5})
        elif self.path.split("?")[0].endswith("/device/login_status"):
            self._answer(400, {"error": {"message": "authorization pending", "type": "OAuthException",
                                         "code": 31, "error_subcode": 1349174}})
        else:
            self._answer(200, {"success": True})

    def log_message(self, *args):
        pass


server = HTTPServer(("127.0.0.1", 0), Handler)
print(server.server_address[1], flush=True)
server.serve_forever()
